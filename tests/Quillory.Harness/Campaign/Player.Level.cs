using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;

namespace Quillory.Harness.Campaign;

// The habits that difficulty is measured by: any pair in sight, else a draw, and no booster unless it is taught.
public sealed partial class Player
{
    /// <summary>
    /// A newcomer makes the two slips that tutorials wait for, until each has been answered: leaving the first level,
    /// and drawing over an open card that had a pair.
    /// </summary>
    public bool IsNewcomer { get; init; }

    private bool WandersOff => IsNewcomer && game.LevelNumber == 1 && !game.TutorialRuns
        && game.CompletedTutorials is ["FirstLevel"];

    private bool OverlooksOpenCard => IsNewcomer && !game.TutorialRuns && !game.Deck.IsEmpty
        && game.Booster(BoosterType.Undo) is { HasTutorialShown: false } undo
        && game.LevelNumber > undo.FirstAppearanceLevel;

    private void MakeMove()
    {
        if (!IsInLevel)
        {
            return;
        }

        List<CardStackView> stacks = [.. game.Level.StackViews.Where(stack => stack.IsPlayable)];
        if (game.Get<IPlayerInputProvider>().IsJokerArmed)
        {
            AimJoker(stacks);
        }
        else if (WandersOff || (wantsOut && !game.TutorialRuns))
        {
            Quit();
        }
        else if (stacks.Find(stack => stack.IsToppedBy(CardType.Booster)) is { } boosterCard)
        {
            Tap(boosterCard);
        }
        else if (PairsAmong(OverlooksOpenCard ? stacks : [.. stacks, game.OpenCard]) is [_, ..] pairs)
        {
            var (first, second) = dice.Pick(pairs);
            Tap(first);
            Tap(second);
        }
        else if (game.Level.IsStuck)
        {
            PressFirst("EndGameButton");
        }
        else if (game.Deck.IsEmpty)
        {
            Quit();
        }
        else
        {
            Tap(game.Deck);
        }
    }

    private static List<StackPair> PairsAmong(List<CardStackView> stacks) =>
    [
        .. stacks.SelectMany((first, index) =>
            stacks.Skip(index + 1).Where(first.PairsWith).Select(second => new StackPair(first, second))),
    ];

    private void AimJoker(List<CardStackView> stacks)
    {
        if (stacks.Find(stack => stack.Peek()!.Selected) is { } marked)
        {
            Tap(marked);
        }
        else
        {
            PressFirst("JokerButton");
        }
    }

    private void Quit()
    {
        if (!PressFirst("QuitButton") && PressFirst("SettingsButton"))
        {
            game.Wait(0.6f);
        }
    }

    private void Tap(CardStackView stack)
    {
        if (game.CanReach(stack))
        {
            game.Tap(stack);
        }
    }
}
