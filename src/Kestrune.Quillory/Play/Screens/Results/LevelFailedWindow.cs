using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Play;

/// <summary>The result of a level that was lost or is being left. Only a restart or the way home gives it up.</summary>
public sealed partial class LevelFailedWindow : LevelEndWindow
{
    [Inject] public LevelLauncher Launcher { get; init; } = null!;
    [Inject] public LevelFailed LevelFailed { get; init; } = null!;
    [Inject] public OpenShop OpenShop { get; init; } = null!;

    public int RestartPrice => Level.LevelEconomy.LevelEntryCost.Amount.ToInt();

    /// <summary>The player asked to leave, and may still think better of it.</summary>
    public bool IsQuitting => Options.Data.FailCondition == FailConditions.ForceQuit;

    protected override AdPlacement InterstitialPlacement => AdPlacement.LevelFailed;

    protected override Money Offer => ShopConfig.Shop.GetLevelFailedCoinsOffer(CompletionReward);

    protected override string OfferSource => "AdReward_levelFailedFreeCoinsOffer";

    public override void ReturnHome(bool prepareForNextLevel)
    {
        LevelFailed.Dispatch(Level);
        LeaveFor(new ShouldPrepareForNextLevelModel { ShouldOpenGoalWindow = prepareForNextLevel, IsRetry = true }).Forget();
    }

    /// <summary>Always costs coins; a ticket is for the goal window.</summary>
    public void Restart()
    {
        var price = RestartPrice.Of<Coins>();
        if (!Wallet.CanSpend(price))
        {
            OpenShop.Dispatch(true, "LevelFailedOnRestart");
            return;
        }

        Node.Interactable = false;
        Wallet.Spend(price, $"LevelRestart_{Level.LevelNumber}");
        LevelFailed.Dispatch(Level);
        Relaunch().Forget();
    }

    protected override void Prepare()
    {
        base.Prepare();
        Sounds.PlayButtonClickSound();
        if (!IsQuitting)
        {
            Sounds.PlayLevelFailSound();
        }
    }

    private async Task Relaunch()
    {
        await Launcher.Restart(Level, moneySpent: true);
        Close();
    }
}
