using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Harness;

/// <summary>Knows the next tap of a player who wants to play, on whatever screen. It never buys from the store.</summary>
public sealed class Guide(Game game, Dice dice)
{
    /// <summary>The buttons that lead on, the most urgent first.</summary>
    private static readonly string[] Onward =
    [
        "CloseAdButton", "CancelPurchaseButton", "CloseOfferButton", "CollectBonusButton", "ChooseCardButton",
        "WatchButton", "NextLevelButton", "HomeButton", "GiveUpButton", "EndGameButton",
    ];

    private static readonly string[] IntoLevel = ["StartButton", "CloseButton", "PlayButton", "MainTab"];
    private static readonly string[] ToCoins = ["CloseButton", "FreeCoinsButton", "MainTab"];
    private static readonly string[] OutOfLevel = ["QuitButton", "SettingsButton"];

    private bool CanPayEntry =>
        game.Balance<FreeLevel>() > 0
        || game.Get<IWallet>().CanSpend(game.Get<ILevelProvider>().CurrentLevel.LevelEconomy.LevelEntryCost);

    public void Step() => Step(leavesLevel: false);

    /// <summary>
    /// Leaves whatever is on screen, starts a level and makes a move in it, or throws. A broke player may wait for the
    /// coins of an ad, but only for minutes.
    /// </summary>
    public void StartAndPlayLevel()
    {
        const int mostSteps = 600, framesPerStep = 12;
        var (hasStarted, hasMoved) = (false, false);
        game.Get<LevelStarted>().AddOnce(_ =>
        {
            hasStarted = true;
            game.Get<CardsMoved>().AddOnce(_ => hasMoved = true);
        });
        for (var step = 0; !hasMoved; step++)
        {
            if (step == mostSteps)
            {
                throw new PlayException(
                    $"A dead end at level {game.LevelNumber} with {game.Coins} coins, in "
                    + $"{string.Join(", ", game.Windows.Select(window => window.GetType().Name))} {game.Tutorial}");
            }

            Step(leavesLevel: !hasStarted);
            game.Frames(framesPerStep).Skip(TimeSpan.FromSeconds(CanPayEntry ? 0 : 5));
        }
    }

    private void Step(bool leavesLevel)
    {
        var buttons = SceneManager.FindAll<Button>().ToLookup(button => button.Node.Name);
        if (game.AskedTap is { } asked)
        {
            game.TapAt(asked);
        }
        else if (!PressFirst(Onward) && !PressFirst(CanPayEntry ? IntoLevel : ToCoins)
            && !(leavesLevel && PressFirst(OutOfLevel))
            && SceneManager.Find<LevelMainView>() is { IsRunning: true } level)
        {
            Move(level);
        }

        bool PressFirst(string[] names)
        {
            var next = names.SelectMany(name => buttons[name]).FirstOrDefault(b => b.Interactable && game.CanReach(b));
            if (next is not null)
            {
                game.Tap(next);
            }

            return next is not null;
        }
    }

    /// <summary>A stray tap now and then uses up a booster that waits for its target.</summary>
    private void Move(LevelMainView level)
    {
        List<CardStackView> targets =
            dice.Value < 0.1f ? [dice.Pick(level.StackViews)]
            : level.StackViews.FirstOrDefault(s => s.IsPlayable && s.IsToppedBy(CardType.Booster)) is { } booster
                ? [booster]
            : level.FindPair() is var (first, second) ? (second.Peek()!.Selected ? [first]
                : first.Peek()!.Selected ? [second] : [first, second])
            : [level.RestStack];
        targets.ConvertAll(stack => stack.Node.WorldRect.Center).ForEach(point => game.TapAt(point));
    }
}
