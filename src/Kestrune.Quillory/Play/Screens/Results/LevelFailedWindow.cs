using Kestrune.Quillory.Boosters;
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
    [Inject] public AddCardsBooster AddCardsBooster { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;

    public int ContinueBoosterPrice => AddCardsBooster.GetPrice().Amount.ToInt();

    public bool FreeContinue => AddCardsBooster.FreeAvailable > 0;

    public int RestartPrice => Level.LevelEconomy.LevelEntryCost.Amount.ToInt();

    /// <summary>The player asked to leave, and may still think better of it.</summary>
    public bool IsQuitting => Options.Data.FailCondition == FailConditions.ForceQuit;

    protected override AdPlacement InterstitialPlacement => AdPlacement.LevelFailed;

    protected override Money Offer => ShopConfig.Shop.GetLevelFailedCoinsOffer(CompletionReward);

    protected override string OfferSource => "AdReward_levelFailedFreeCoinsOffer";

    public override void ReturnHome(bool prepareForNextLevel)
    {
        LevelFailed.Dispatch(Level);
        LeaveFor(new ShouldPrepareForNextLevelModel { ShouldOpenGoalWindow = prepareForNextLevel, IsRetry = true })
            .Forget();
    }

    /// <summary>Goes back to the level with more cards in its deck.</summary>
    public void ContinueAndUseBooster()
    {
        if (!AddCardsBooster.CanBeBought)
        {
            OpenShop.Dispatch(true, "LevelFailedOnContinueWithBooster");
            return;
        }

        AddCardsBooster.Use();
        Close();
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
        Listen(AccountValueChanged, _ => OnPropertyChanged(nameof(FreeContinue)));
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
