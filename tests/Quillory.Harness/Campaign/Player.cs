using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.Ui;

namespace Quillory.Harness.Campaign;

/// <summary>
/// Finds the way from any screen into the next level and through it, by pointer alone. The player follows the hand,
/// takes the free rewards and buys nothing. A screen with no way on is a <see cref="PlayException"/>.
/// </summary>
public sealed partial class Player(Game game, int seed = 1)
{
    private const int ReactionFrames = 6;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>How long a tutorial may stay silent before the player goes on alone.</summary>
    private static readonly TimeSpan TutorialPatience = TimeSpan.FromSeconds(2);

    private readonly Dice dice = new(seed);
    private TimeSpan lastUnguided;
    private bool wantsOut;

    /// <summary>The window that has the player's attention; notices pass by themselves.</summary>
    private Window? Foremost =>
        game.Windows.LastOrDefault(window => window is { IsPopup: true, IsModal: true })
        ?? game.Windows.LastOrDefault(window => window is HomeWindow or GameWindow);

    private bool IsInLevel => Foremost is GameWindow { IsOpen: true, Node.Interactable: true } && game.Level.IsAtRest;

    /// <summary>Goes on until a level is dealt and takes input.</summary>
    public Player EnterLevel() => PlayUntil(() => IsInLevel, "a level");

    /// <summary>Goes on until the home screen has nothing more to give, and a level can be paid for.</summary>
    public Player GoHome() => PlayUntil(
        () => Foremost is HomeWindow or LevelGoalWindow && !HasBusinessAtHome && !game.TutorialRuns, "the home screen");

    /// <summary>Enters a level and plays it until its result is shown. True if it was won.</summary>
    public bool PlayAttempt()
    {
        EnterLevel().PlayUntil(() => Foremost is LevelEndWindow { IsOpen: true }, "the end of the level");
        return Foremost is LevelCompleteWindow;
    }

    /// <summary>Gives up any level that is under way, starts another and makes a move in it.</summary>
    public Player MoveInNewLevel()
    {
        var hasMoved = false;
        wantsOut = true;
        game.Get<LevelStarted>().AddOnce(_ =>
        {
            wantsOut = false;
            game.Get<CardsMoved>().AddOnce(_ => hasMoved = true);
        });
        return PlayUntil(() => hasMoved, "a move in a new level");
    }

    /// <summary>Does the one thing that the screen calls for, if it takes input yet.</summary>
    public void Act()
    {
        if (game.ShowsAd || game.ShowsOffer || game.Shows("CancelPurchaseButton"))
        {
            PressFirst("CloseAdButton", "CancelPurchaseButton", "CloseOfferButton");
        }
        else if (!HeedsTutorial())
        {
            Answer(Foremost);
        }
    }

    private Player PlayUntil(Func<bool> isReached, string goal)
    {
        var deadline = game.WaitUntil(() => game.HasStarted).Clock.Elapsed + Patience;
        while (!isReached())
        {
            if (game.Clock.Elapsed > deadline)
            {
                throw new PlayException(
                    $"Dead end on level {game.LevelNumber}, with {game.Coins} coins: no way leads to {goal}. " +
                    $"Windows: {string.Join(", ", game.Windows.Select(window => window.GetType().Name))}. " +
                    $"Tutorial: {game.Tutorial?.StepName ?? "none"}.");
            }

            Act();
            game.Frames(ReactionFrames);
        }

        return this;
    }

    private bool HeedsTutorial()
    {
        if (game.Tutorial is not { Stage.IsInView: true })
        {
            lastUnguided = game.Clock.Elapsed;
            return false;
        }

        if (game.AskedTap is not null)
        {
            lastUnguided = game.TapAsked().Clock.Elapsed;
        }

        return game.Tutorial is HomeTutorialStep || game.Clock.Elapsed - lastUnguided < TutorialPatience;
    }

    private void Answer(Window? window)
    {
        switch (window)
        {
            case not { IsOpen: true }:
                break;
            case GameWindow:
                MakeMove();
                break;
            case HomeWindow:
                ActAtHome();
                break;
            case DailyBonusWindow:
                PressFirst("CollectBonusButton", "ChooseCardButton");
                break;
            case LevelGoalWindow:
                PressFirst(HasBusinessAtHome ? "CloseButton" : "StartButton");
                break;
            case LevelFailedWindow failed:
                PressFirst(HasBusinessAtHome || game.Coins < failed.RestartPrice ? "HomeButton" : "RestartButton");
                break;
            default:
                PressFirst("NextLevelButton", "CloseButton");
                break;
        }
    }

    /// <summary>Presses the first of the buttons that can be pressed. False if none can.</summary>
    private bool PressFirst(params string[] buttons)
    {
        if (Array.Find(buttons, game.CanPress) is not { } button)
        {
            return false;
        }

        game.Press(button);
        return true;
    }
}
