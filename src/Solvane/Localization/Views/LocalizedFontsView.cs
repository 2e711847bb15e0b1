namespace Solvane.Localization;

/// <summary>A face and the one that stands in for it in languages written in Cyrillic.</summary>
public sealed record FontSubstitution(FontFace Font, FontFace CyrillicFont);

/// <summary>Chooses between a face and its Cyrillic stand-in by the current language.</summary>
public sealed class LocalizedFontsView(params IReadOnlyList<FontSubstitution> fonts) : Component
{
    public FontFace GetLocalizedFont(FontFace font) =>
        L10n.Current is Language.Belarusian or Language.Bulgarian or Language.Russian or Language.Ukrainian
            ? fonts.FirstOrDefault(substitution => substitution.Font == font)?.CyrillicFont ?? font
            : font;
}
