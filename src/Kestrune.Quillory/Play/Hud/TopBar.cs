namespace Kestrune.Quillory.Play;

/// <summary>The top of every screen, so that the coins are always found, and flown to, in the same place.</summary>
internal static class TopBar
{
    private const float Y = -124;
    private const float LeftMargin = 52;

    public static LinearLayout Build(Action openShop, SettingsPanel settings, params ISceneObject[] middle) =>
        Row([
            CoinCounter(openShop),
            Spring(),
            .. middle,
            Gap(24),
            IconButton(Art.Gear, settings.ToggleSettings).Sized(150).Named("SettingsButton"),
        ]).Padded(new Insets(LeftMargin, 0, 36, 0)).High(160).Anchored(Anchor.Top, 0, Y).FullWidth()
            .Named(nameof(TopBar));

    /// <summary>For a pop-up that deals in coins: the counter again, lit, over the one that the pop-up dims.</summary>
    public static Node Balance() =>
        CoinCounter().Wide(480).Pivoted(Anchor.Left).Anchored(Anchor.TopLeft, LeftMargin, Y).Node;
}
