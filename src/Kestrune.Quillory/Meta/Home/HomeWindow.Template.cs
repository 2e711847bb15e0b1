/*
 * Builds the home window's tree: five panels side by side, each paired with a tab button in one
 * carousel, with the top bar and the settings panel over them. Build makes the panels through Link
 * and Section, hands them to Carousel and keeps the result in the window, where GoTo uses it. The
 * panels must stand in the order of HomePanel, because its values serve as indexes into them.
 */
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Meta;

public sealed partial class HomeWindow
{
    private static readonly Vector2 SectionRoom = new(1040, 1800);

    private ScreensCarousel carousel = null!;

    [Template("UI/HomeWindow")]
    internal static HomeWindow Build(HomeWindow window)
    {
        // Made ahead of the array because two places need the same view: the page shows it, and
        // the tab's alert follows its CanCollectReward.
        var checkIn = MonthlyBonusView.Build(new MonthlyBonusView());
        ButtonLinkedCarouselWindow[] screens =
        [
            Link(HomePanel.Shop, Art.Shop, badge: null,
                Section("tabShop", ShopOffersView.Build().Named("ShopBody").Stretched())),

            Link(HomePanel.Missions, Art.Missions, InterestIndicator.For(InterestType.Mission),
                Section("tabMissions", MissionsWindow.Build(), MissionsLocked(window))),

            Link(HomePanel.Main, Art.Home, InterestIndicator.For(InterestType.Reward),
                MainPanel(window)),

            Link(HomePanel.CheckIn, Art.Calendar, Alert().Beckoning().ShownWhen(checkIn, it => it.CanCollectReward),
                Section("tabCheckIn", checkIn)),

            Link(HomePanel.Achievements, Art.Trophy, InterestIndicator.For(InterestType.Achievement),
                Section("tabAchievements", AchievementsCollectionView.Build())),
        ];
        // The order is the depth: the dusk covers the study but not the panels, and the settings
        // open over all the rest. The dusk is as strong as one minus the main tab's value, so 0.25
        // there gives 0.75.
        return window.Stretched().With(
            Background(Art.Study).Blocking(),
            Dusk(screens[(int)HomePanel.Main].Button),
            Carousel(screens).As(out window.carousel),
            TopBar.Build(window.ShowShop, window.settings),
            SettingsPanel.Build(window.settings));
    }

    private static LinearLayout MissionsLocked(HomeWindow window) => MissionsWindow
        .LockedNotice(Paragraph().NoWiderThan(860).Bind(window, w => w.MissionAvailableText))
        .ShownWhen(window, w => !w.MissionAvailable);

    /// <summary>
    /// The enum member's name yields the others: CheckIn gives "CheckInPanel", "CheckInTab" and the
    /// key "tabCheckIn", so renaming a member also changes the translation key.
    /// </summary>
    private static ButtonLinkedCarouselWindow Link(
        HomePanel panel, Sprite icon, ISceneObject? badge, ISceneObject content) => new(
        new CarouselWindow().Named($"{panel}Panel").With(content),
        TransitionalCarouselButton.Build(Enum.GetValues<HomePanel>().Length, icon, $"tab{panel}", badge)
            .Named($"{panel}Tab"));

    private static ScreensCarousel Carousel(ButtonLinkedCarouselWindow[] screens)
    {
        // Windows and buttons both come from the same array, so a tab and its panel share one
        // index.
        var panels = Row(screens.Select(screen => screen.Window));
        var carousel = new ScreensCarousel(panels.Node, screens)
        {
            MainScreenIndex = (int)HomePanel.Main,

            // A glide that sets off at speed carries on from the player's drag without a halt.
            ScreenChangeDuration = 0.4f,
            ScreenChangeEase = Ease.OutCubic,
        };
        return carousel.Stretched().Blocking()
            .With(panels, Row(screens.Select(screen => screen.Button)).Named("TabBar").Pinned(Anchor.Bottom));
    }

    /// <summary>A titled page that gives its content the same room in a window of any shape.</summary>
    private static LinearLayout Section(string titleKey, params IEnumerable<ISceneObject> content) =>
        Page(Group(content).Sized(SectionRoom), Title(titleKey)).Padded(new Insets(80, 180, 80, 100)).At(0, 6);

    /// <summary>Darkens the study as the main panel leaves it, so that the pages stand out.</summary>
    private static Fill Dusk(TransitionalCarouselButton mainTab) => new Fill(Palette.Night.WithAlpha(140)).Stretched()
        .Bind(mainTab, tab => 1 - tab.NormalizedValue, (fill, depth) => fill.Faded(depth));
}
