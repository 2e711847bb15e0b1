/*
 * Lays out the daily bonus window and wires the signals that carry it from stage to stage.
 * OnCardsSpread opens the choice and OnCardsOpened leads to the offer; the visibility of captions
 * and buttons then follows Stage and OffersAd through bindings. Build also captures the nodes that
 * dealing, lifting and the ad check use, so it must run before OnStart.
 */
using Kestrune.Quillory.Play;
using Solvane.Monetization;

namespace Kestrune.Quillory.Meta;

public sealed partial class DailyBonusWindow
{
    private const int TableSide = 3;
    private const float TableY = 20;

    /// <summary>
    /// Their number is also how many cards are drawn, and setups are paired with them in this
    /// order.
    /// </summary>
    private List<Node> places = [];
    private Node table = null!;
    /// <summary>
    /// A sibling of the table at the same point, so a card moved to its zero position ends at the
    /// table's centre.
    /// </summary>
    private Node selectedCardRoot = null!;
    private AdButtonView adButtonView = null!;

    [Template("UI/DailyBonusWindow")]
    internal static DailyBonusWindow Build(DailyBonusWindow window)
    {
        window.places = [.. Enumerable.Range(0, TableSide * TableSide).Select(Place)];
        window.OnCardsSpread.AddListener(window.InviteChoice);
        window.OnCardsOpened.AddListener(() => window.OfferChosenCard().Forget());
        return window.PoppingUp(
            new Fill(Palette.Dim).Stretched(-Screen.Height),
            TopBar.Balance(),
            Title("dailyBonusTitle").Sized(1040, 240).Anchored(Anchor.Center, 0, 940),
            Group(Glow(2000).Faded(0.5f)).With(window.places).At(0, TableY).As(out window.table),
            Group(Rays(1500), Glow(1200), Sparkles(24)).At(0, TableY).Springing()
                .ShownWhen(window, w => w.Stage >= DailyBonusStage.Offering),
            Group().At(0, TableY).As(out window.selectedCardRoot),
            Caption("dailyBonusPick", TextStyles.Gold).At(0, -860).Springing()
                .ShownWhen(window, w => w.Stage == DailyBonusStage.Choosing),
            Choices(window));
    }

    /// <summary>
    /// Counts row by row around the middle place: index 0 is at (-372, 496), 4 at (0, 0) and 5 at
    /// (372, 0).
    /// </summary>
    private static Node Place(int index) => new Node("Place")
        .At(((index % TableSide) - 1) * 372, (1 - (index / TableSide)) * 496);

    /// <summary>The ad button is there from the start, unseen, so that it knows whether it has an ad.</summary>
    private static Node Choices(DailyBonusWindow window) => Group(
        PrimaryButton("collect", window.ReceiveReward).Named("CollectBonusButton").At(0, -680).Springing()
            .ShownWhen(window, w => w.Stage == DailyBonusStage.Offering),
        RewardedAdButton(AdPlacement.DailyBonusMultiplier, null, ButtonLabel("dailyBonusDouble"))
            .Named("DoubleBonusButton").At(0, -920).As(out window.adButtonView)
            .Configure(button => button.OnAdWatched.AddListener(window.OnAdWatched))
            .Bind(window, w => w.OffersAd, (button, isOffered) => button.Enabled = isOffered));
}
