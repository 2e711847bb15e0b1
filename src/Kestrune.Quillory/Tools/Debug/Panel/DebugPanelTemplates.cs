/*
 * Builds the debug panel's frame and what goes in it: headers, option sliders and one row for each
 * currency. Header and Options are handed to the panel as factories, and Option to the options
 * panel, so each call makes a fresh view. Currency, Header and Option first create the labels or
 * slider, pass them to the component that drives them, then lay out the same objects with
 * DebugKit's helpers.
 */
using Solvane.Debug;
using Solvane.Economy;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>The look of the framework's debug views.</summary>
internal static class DebugPanelTemplates
{
    /// <summary>Leaves the top of the screen in sight, where the coins and the level's number are.</summary>
    private const float ListHeight = 1850;

    [Template(DebugPanel.TemplatePath)]
    internal static DebugPanel Panel()
    {
        // The panel gets this column's node and the scroll list wraps the same column, so both
        // must be given this one object.
        var content = Column().Spaced(16);
        var panel = new DebugPanel(content.Node, new(Header), new(Options));
        return panel.Stretched().With(
            Dialog(
                Title().Configure(title => title.Text = "Debug"),
                new ScrollList(content).Sized(ContentWidth, ListHeight),
                CloseButton(panel.Close)).Pinned(Anchor.Bottom, 0, 20));
    }

    [Template("DebugPanel/WalletItemsDebugComponent")]
    internal static LinearLayout Currencies() =>
        Column(Art.CurrencyIcons().Icons.Select(currency => Currency(currency.Type))).Spaced(8).FullWidth();

    private static CurrencyDebugPanel Currency(string name)
    {
        var (icon, amount) = (Icon(side: 100), Number());
        var tool = new CurrencyDebugPanel(name, icon, amount);
        return tool.Lines(
            Line(
                icon,
                Command("÷10", tool.DecreaseAmount).Wide(140),
                Readout(amount),
                Command("×10", tool.IncreaseAmount).Wide(140),
                Command("Add", tool.AddCurrent).Wide(160),
                Command("Zero", tool.Reset, Art.RedButton).Wide(160))).Named(name);
    }

    private static DebugComponentHeader Header()
    {
        var name = Caption(style: TextStyles.Heading with { Size = 58 });
        var rule = new Fill(Palette.FadedSepia.WithAlpha(90)).High(4).Growing();
        return new DebugComponentHeader(name).Lines(Gap(8), Line(name, Gap(8), rule));
    }

    private static OptionsPanel Options()
    {
        var options = new OptionsPanel(new(Option));
        return options.Lines(Line(Remark("Kept for the next debug run"), Command("Defaults", options.Reset)));
    }

    private static OptionView Option()
    {
        var (name, value, slider) = (Remark(), Number(), SliderBar());
        // Fixed widths at both ends leave the growing slider the same room, however long the two
        // numbers are.
        var (min, max) = (Caption(style: TextStyles.Note).Wide(150), Caption(style: TextStyles.Note).Wide(150));
        return new OptionView(slider, name, value, min, max)
            .Lines(Line(name, value), Line(min, slider.Growing(), max));
    }

    private static Slider SliderBar()
    {
        var slider = new Slider().High(110);
        // Bar and knob both follow Share, so a share of 0.25 anchors the knob a quarter of the way
        // along, at half the height.
        return slider.With(
            Bar().FullWidth().Bind(slider, s => s.Share),
            new Image(Art.ToggleKnob).Bind(slider, s => s.Share, (knob, x) => knob.Anchored(new Vector2(x, 0.5f))));
    }
}
