/*
 * Gives coins and free card boosters on the way home at level 6. The starter checks the level, and
 * the step shows both gifts on a panel. Only when that panel is done does it pay them into the
 * wallet and play the coin flight.
 */
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// A gift for the first five levels. It is paid in the frame that completes the step, so one save holds both.
/// </summary>
public sealed class EncouragementTutorial() : HomeTutorialStep("Encouragement")
{
    private const string Source = "EncouragementTutorial";
    private const int FlyingCoins = 19;

    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public IVisualRewards VisualRewards { get; init; } = null!;
    [Inject] public ShopConfig ShopConfig { get; init; } = null!;

    public override TutorialStepStarter Starter => new EncouragementTutorialStarter();

    protected override async Task Perform()
    {
        var coins = ShopConfig.Shop.EncouragementTutorialCoinsReward;
        var boosters = ShopConfig.Shop.EncouragementTutorialBoosterReward;
        var gifts = Row(Gift(Art.Coin, coins), Gift(Art.AddCards, boosters)).Spaced(80);
        await Stage.Pause(ArrivalSeconds);
        await new TutorialPanel("tutorialGiftTitle", "tutorialGift", gifts) { ButtonKey = "collect" }.ShowOn(Stage);

        // No await may come between here and the end of the method, or the payment and the
        // completion could fall into different frames.
        Wallet.Add(coins.Of<Coins>(), Source);
        Wallet.Add(boosters.Of<FreeAddCards>(), Source);
        // The 19 is separate from the amount paid, which comes from the shop configuration.
        VisualRewards.ShowReward(FlyingCoins);
    }

    private static LinearLayout Gift(Sprite icon, int amount) =>
        Column(TutorialPanel.Emblem(icon), new Label(TextStyles.Figure, $"+{amount}"));
}

internal sealed class EncouragementTutorialStarter : HomeArrivalStarter
{
    /// <summary>
    /// Exactly 6, when five levels are done: a player who is already at 7 gets no gift.
    /// </summary>
    protected override bool IsDue => LevelNumber == 6;
}
