using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Tutorials;
using Solvane.App;

namespace Quillory.Harness;

// A player who has met the boosters.
public sealed partial class Game
{
    /// <summary>Starts the game in a level with the given layout, with every booster unlocked.</summary>
    public static Game WithBoosters(Preset layout, int coins = 10_000, GameSetup? setup = null) =>
        AtLevel(layout, coins, setup: (setup ?? new GameSetup()).WithBoostersIntroduced());

    public Booster Booster(BoosterType type) => (Booster)Get<BoostersProvider>().Get(type);

    /// <summary>Presses a booster's button in the game window.</summary>
    public Game Press(BoosterType type) => Press($"{type}Button");
}

public sealed partial record GameSetup
{
    /// <summary>The tutorial of every booster counts as completed. The wind still waits for its first level.</summary>
    public GameSetup WithBoostersIntroduced() => Before(() => IntroduceBoosters().Forget());

    private static async Task IntroduceBoosters()
    {
        while (Context.Current?.InjectionBinder.IsBound<GameSceneLoaded>() != true)
        {
            await 0;
        }

        var binder = Context.Current.InjectionBinder;
        binder.GetInstance<GameSceneLoaded>().AddOnce(() =>
        {
            var names = binder.GetInstance<BoostersProvider>().Boosters.Select(booster => booster.Name).ToList();
            var records = binder.GetInstance<ITutorialManager>().TutorialsData;
            records.RemoveAll(record => names.Contains(record.Name));
            records.AddRange(names.Select(name => new TutorialSaveData { Name = name, IsCompleted = true }));
        });
    }
}
