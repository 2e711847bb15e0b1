/*
 * Maps the type name of a tutorial to a function that starts a game and plays it up to the moment
 * that sets the tutorial off. Reach looks the function up and hands it a setup without offers that
 * arms the named tutorial alone, so two tutorials that share a level stay apart. Levels come
 * either from the campaign or from the small presets here, which force the needed situation in a
 * few moves.
 */
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;

namespace Quillory.Harness;

/// <summary>For each tutorial, a short way for a player to meet it, with no other tutorial armed.</summary>
public static class Lessons
{
    /// <summary>The second draw covers a seven that would have paired.</summary>
    private static readonly Preset MissedPair = new("7h 2s | 9c 2d", Deck: "7d Ks 9s");

    /// <summary>
    /// The king shares no rank with the seven or the nine, and one draw empties the deck, so no
    /// move is left.
    /// </summary>
    private static readonly Preset NoPair = new("7h | 9c", Deck: "Ks");
    /// <summary>
    /// The drawn nine pairs with 9c and leaves the seven alone beside an empty deck, which is where
    /// PlayToEnd stops.
    /// </summary>
    private static readonly Preset OddCard = new("7h | 9c", Deck: "9s");

    /// <summary>
    /// The entries are functions, so no game starts until Reach calls one.
    /// </summary>
    private static readonly Dictionary<string, Func<GameSetup, Game>> Ways = new()
    {
        [nameof(FirstEntryTutorial)] = setup => Game.Start(setup).WaitForLevel().AskToQuit().Press("HomeButton"),
        [nameof(FirstLevelTutorial)] = setup => Game.Start(setup).WaitForLevel(),
        [nameof(DeckTutorial)] = setup => Game.AtLevel(3, setup: setup).Match(3, 5),
        [nameof(BoostersTutorial)] = InLevel(6),
        [nameof(LocksTutorial)] = InLevel(6),
        [nameof(WindBoosterTutorial)] = InLevel(9),
        [nameof(RopesTutorial)] = InLevel(12),
        [nameof(JokerTutorial)] = setup => Game.AtLevel(14, setup: setup.WithCoins(1000).WithBalance<FreeJoker>(3)),
        [nameof(RollRestTutorial)] = InLevel(17),
        [nameof(LaminatedCardTutorial)] = InLevel(20),
        [nameof(DevilCardTutorial)] = InLevel(27),
        [nameof(FreezeTutorial)] = InLevel(33),
        [nameof(UndoTutorial)] = setup => Game.AtLevel(MissedPair, setup: setup).Draw().Press("FieldDeckButton"),
        [nameof(AddCardsTutorial)] = setup => Game.AtLevel(NoPair, setup: setup).Draw(),
        [nameof(JokerBoosterTutorial)] = setup => Game.AtLevel(OddCard, setup: setup).PlayToEnd(),
        [nameof(CollectButtonTutorial)] = setup => GoHomeAWinner(Game.Start(setup).WaitForLevel()),
        [nameof(EncouragementTutorial)] = setup => Game.AtHome(6, setup: setup),
        [nameof(CommercialBreaksTutorial)] = setup =>
            GoHomeAWinner(Game.AtLevel(Layouts.LastPair, setup: setup)).WatchAd(),
        [nameof(AchievementsTutorial)] = setup => Game.AtHome(setup: setup),
        [nameof(MissionCompletedTutorial)] = setup => Game.AtHome(setup: setup.WithMissions(("easy_pairs_25", 25))),
    };

    /// <summary>
    /// Reach accepts just these names; another makes its lookup throw a KeyNotFoundException.
    /// </summary>
    public static IEnumerable<string> Names => Ways.Keys;

    /// <summary>Plays up to the trigger of the tutorial with the given type name.</summary>
    public static Game Reach(string name, GameSetup? setup = null) =>
        Ways[name]((setup ?? new GameSetup()).WithoutOffers() with { ArmsTutorial = step => step == name });

    /// <summary>
    /// Passes no preset, so the level keeps its campaign layout.
    /// </summary>
    private static Func<GameSetup, Game> InLevel(int number) => setup => Game.AtLevel(number, setup: setup);

    private static Game GoHomeAWinner(Game game) => game.Win().Press("NextLevelButton");
}
