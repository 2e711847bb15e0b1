using Solvane.Localization;

namespace Kestrune.Quillory.Look;

// A part that takes a key shows that row of the translation table; without one it is left for a binding to fill.
public static partial class Kit
{
    /// <summary>A ribbon across the top edge of a dialog.</summary>
    public static Label Title(string? key = null, Sprite? ribbon = null) =>
        Backed(ribbon ?? Art.TealRibbon, new Label(TextStyles.Title)).Translated(key).Named("Title")
            .Sized(900, 220).Padded(new Insets(112, 32, 112, 75)).Anchored(Anchor.Top, 0, -56);

    /// <summary>A small ribbon that marks something out.</summary>
    public static Label Ribbon(string? key = null, Sprite? ribbon = null) =>
        Backed(ribbon ?? Art.RedRibbon, new Label(TextStyles.Light with { Size = 54 })).Translated(key)
            .Sized(600, 140).Padded(new Insets(76, 18, 76, 45));

    /// <summary>One line, which shrinks rather than outgrow a dialog.</summary>
    public static Label Caption(string? key = null, TextStyle? style = null) =>
        new Label(style ?? TextStyles.Heading).Translated(key).NoWiderThan(ContentWidth);

    /// <summary>Sentences, which wrap at the width of a dialog.</summary>
    public static Label Paragraph(string? key = null, TextStyle? style = null) =>
        Caption(key, style ?? TextStyles.Body).Wrapped();

    /// <summary>A number.</summary>
    public static Label Figure(TextStyle? style = null) => Caption(style: style ?? TextStyles.Figure);

    /// <summary>A caption or a number on a button.</summary>
    public static Label ButtonLabel(string? key = null) => new Label(TextStyles.Button).Translated(key);

    /// <summary>A count on the upper right corner of its parent.</summary>
    public static Label Badge() => Backed(Art.Badge, new Label(TextStyles.SmallLight))
        .High(88).Padded(new Insets(29, 0, 29, 4)).Anchored(Anchor.TopRight, -22, -22);

    /// <summary>An exclamation mark on the upper right corner of its parent: something waits there.</summary>
    public static Image Alert() => new Image(Art.Alert).Named("Alert").Anchored(Anchor.TopRight, -22, -22);

    private static Label Translated(this Label label, string? key) =>
        key is null ? label : label.Localized(key);
}
