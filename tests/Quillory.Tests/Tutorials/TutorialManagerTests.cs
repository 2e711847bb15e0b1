using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Tutorials;

namespace Quillory.Tests.Tutorials;

public sealed class TutorialManagerTests
{
    [Fact]
    public void Overlapping_steps_flip_the_state_once_each_way_and_leave_only_their_own_booster_usable()
    {
        using var game = Game.WithBoosters(Layouts.TwoSevens);
        var (manager, flips) = (game.Match(0, 1).Get<ITutorialManager>(), new List<bool>());
        new Steps().AddTo(game.Level);
        // Steps has to be in the scene before Init, so that the manager can find its signal.
        manager.Init();
        manager.OnTutorialsActiveChanged.AddListener(flips.Add);

        var changed = SceneManager.Find<ITutorialWindow>()!.ActiveTutorialsAmountChanged;
        changed.Dispatch(1, nameof(BoosterType.Joker));
        Assert.Equal((true, false), (game.CanPress("JokerButton"), game.CanPress("UndoButton")));

        // The count goes 1, 2, 1, 0. Only the way up from 0 and the way back to 0 flip the state,
        // so four dispatches give two flips. The last name sent stays as the active one even at 0.
        changed.Dispatch(2, "Other");
        changed.Dispatch(1, nameof(BoosterType.Joker));
        changed.Dispatch(0, "Other");
        Assert.Equal([true, false], flips);
        Assert.Equal(("Other", true), (manager.ActiveTutorialName, game.CanPress("UndoButton")));
    }

    [Fact]
    public void A_new_player_gets_a_record_for_each_step_and_one_who_has_learnt_them_all_is_taught_nothing()
    {
        using var game = Game.AtLevel(1, setup: new GameSetup().WithTutorials());
        var manager = game.Get<ITutorialManager>();
        var steps = Assets.Load<TutorialList>(TutorialList.Path)!.Steps.Select(step => step.Build().StepName);
        // Several entries of the list can build the same step name, and they share one record.
        Assert.Equal(steps.Distinct(), manager.TutorialsData.Select(record => record.Name));
        Assert.True(manager.IsTutorialsActive);

        // The manager is fetched again because the restart starts the game anew.
        manager = game.CompleteTutorials().Restart().Wait(5).Get<ITutorialManager>();
        Assert.False(manager.IsTutorialsActive);
        Assert.Equal(steps.Distinct(), manager.TutorialsData.Select(record => record.Name));
    }

    [Fact]
    public void A_saved_section_shares_nothing_with_the_records_and_keeps_unknown_names()
    {
        var saved = new TutorialCompletionSaveData { Tutorials = [new() { Name = "Retired" }] };
        using var game = Game.Start(new GameSetup().WithSaved(saved));
        var manager = (TutorialManager)game.Get<ITutorialManager>();
        var section = manager.Serialize();
        manager.TutorialsData[0].IsCompleted = true;
        // The save is only scheduled here, so frames must pass before the restart for it to be
        // written.
        manager.ScheduleSave();

        // The section was taken before the record changed and must still show the step as not
        // completed.
        Assert.Equal(new() { Name = "Retired" }, section.Tutorials![0]);
        Assert.Equal(
            new() { Name = "Retired", IsCompleted = true },
            game.Frames().Restart().Get<ITutorialManager>().TutorialsData[0]);
    }

    private sealed class Steps : Component, ITutorialWindow
    {
        public Signal<int, string> ActiveTutorialsAmountChanged { get; } = new();

        public void InitStarters()
        {
        }

        public void AwakeStepsStarters()
        {
        }
    }
}
