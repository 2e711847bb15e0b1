namespace Kestrune.Quillory.Look;

/// <summary>The game's text, by role. For another size, write <c>TextStyles.Body with { Size = 50 }</c>.</summary>
public static class TextStyles
{
    /// <summary>The name of a thing, on parchment.</summary>
    public static readonly TextStyle Heading = new(72, Palette.Sepia);

    /// <summary>Sentences on parchment.</summary>
    public static readonly TextStyle Body = new(60, Palette.Sepia) { Face = FontFace.Medium };

    /// <summary>Small print on parchment.</summary>
    public static readonly TextStyle Note = Body with { Size = 46, Color = Palette.FadedSepia };

    /// <summary>A number on parchment.</summary>
    public static readonly TextStyle Figure = new(104, Palette.Teal);

    /// <summary>Outlined, so that it reads on a plate, a button or a background.</summary>
    public static readonly TextStyle Light = new(62, Palette.Cream)
    {
        OutlineColor = Palette.Night.WithAlpha(150),
        OutlineWidth = 0.07f,
        ShadowColor = Palette.Night.WithAlpha(110),
        ShadowDrop = 0.06f,
    };

    public static readonly TextStyle SmallLight = Light with { Size = 46 };

    /// <summary>A count on a bar, which must read on the filled part as on the empty one.</summary>
    public static readonly TextStyle OnBar = SmallLight with { OutlineColor = Palette.Night, OutlineWidth = 0.11f };

    public static readonly TextStyle Button = Light with { Size = 84 };

    public static readonly TextStyle Title = Light with { Size = 92 };

    /// <summary>Gold leaf, for winnings; it reads on anything.</summary>
    public static readonly TextStyle Gold = new(96, Palette.LightGold)
    {
        BottomColor = Palette.Gold,
        OutlineColor = Palette.Sepia,
        OutlineWidth = 0.08f,
        ShadowColor = Palette.Sepia,
        ShadowDrop = 0.06f,
    };

    /// <summary>A word that fills the screen.</summary>
    public static readonly TextStyle Headline = Gold with { Size = 168 };
}
