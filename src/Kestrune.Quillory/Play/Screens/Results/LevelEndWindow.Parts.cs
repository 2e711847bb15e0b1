using Solvane.App;
using Solvane.Economy;
using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Play;

// What the templates of both windows are made of.
public abstract partial class LevelEndWindow
{
    private const float LedgerWidth = 900;
    private const float SecondsPerStar = 0.25f;

    /// <summary>The amount that the ad paid is shown in the same place first.</summary>
    private const float SecondsBeforeReceipt = 1;

    /// <summary>An arch of three stars, of which the earned ones light up in turn.</summary>
    private protected Node Stars(float scale) => Group(
        Rays(500 * scale).ShownWhen(this, w => w.Star3Active),
        LitInTurn(1, 230 * scale, w => w.Star1Active).At(-275 * scale, -35 * scale).Rotated(14),
        LitInTurn(2, 300 * scale, w => w.Star2Active),
        LitInTurn(3, 230 * scale, w => w.Star3Active).At(275 * scale, -35 * scale).Rotated(-14)).High(300 * scale);

    private protected Label Score() =>
        Figure(TextStyles.Figure with { Size = 80 }).Bind(this, w => L10n.Localize("resultScore", w.LevelScore));

    /// <summary>The total, under whatever lines explain it.</summary>
    private protected LinearLayout Ledger(params IEnumerable<ISceneObject> lines)
    {
        var total = Figure(TextStyles.Figure with { Size = 88 }).NoWiderThan(290);
        totalWonIndicator = new CurrencyIndicator(nameof(Coins), total);
        var sum = Line(Caption("resultTotal"), total, 96).Named("TotalWon").Having(totalWonIndicator);
        return Well(Column([.. lines, sum]).Spaced(14));
    }

    private protected LinearLayout Entry(string key, Func<LevelEndWindow, int> coins) => Line(
        Caption(key, TextStyles.Body), Figure(TextStyles.Heading).Bind(this, w => coins(w).Grouped()), 76);

    /// <summary>Once it is used, a receipt keeps the button's place, so nothing moves under the pointer.</summary>
    private protected AdButtonView OfferButton(AdPlacement placement) =>
        RewardedAdButton(
            placement, null, ButtonLabel().Bind(this, w => $"+{w.CoinsOffer.Grouped()}"), Icon(Art.Coin, 104))
            .Sized(620, 180).As(out coinsOfferButton).With(
                Row(Icon(Art.Tick, 104), Caption("offerCollected", TextStyles.Heading with { Color = Palette.Green }))
                    .Spaced(20).Springing(SecondsBeforeReceipt).ShownWhen(this, w => w.IsOfferUsed));

    private static LinearLayout Line(Label name, Label coins, float coinSide) =>
        Row(name.NoWiderThan(500), Spring(), coins, Icon(Art.Coin, coinSide)).Spaced(14).Wide(LedgerWidth - 96);

    private Node LitInTurn(int place, float side, Func<LevelEndWindow, bool> isEarned) => Star(side).Bind(
        this,
        isEarned,
        (star, isLit) => Tween.DelayedCall(star, place * SecondsPerStar, () => star.SetStarFilled(isLit))).Node;
}
