using Kestrune.Quillory.Flow;
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Play;

/// <summary>The result of a won level. The coins that it lists are in the wallet already.</summary>
public sealed partial class LevelCompleteWindow : LevelEndWindow
{
    [Inject] public IVisualRewards VisualRewards { get; init; } = null!;

    public override int LevelClearedCoinsCollected => base.LevelClearedCoinsCollected + CompletionReward;

    protected override AdPlacement InterstitialPlacement => AdPlacement.LevelComplete;

    protected override Money Offer => ShopConfig.Shop.GetLevelCompleteCoinsOffer(CompletionReward);

    protected override string OfferSource => "AdReward_levelCompleteFreeCoinsOffer";

    public void StartNextLevel() => ReturnHome(prepareForNextLevel: true);

    public override void ReturnHome(bool prepareForNextLevel) => CarryCoinsHome(prepareForNextLevel).Forget();

    protected override void Prepare()
    {
        base.Prepare();
        Sounds.PlayLevelCompleteSound();
    }

    /// <summary>The coins wait for the interstitial, behind which nobody would see them fly.</summary>
    private async Task CarryCoinsHome(bool prepareForNextLevel)
    {
        await LeaveFor(new ShouldPrepareForNextLevelModel { ShouldOpenGoalWindow = prepareForNextLevel });
        VisualRewards.ShowReward(TotalCoinsCollected);
    }
}
