namespace Kestrune.Quillory.Look;

// A button can be given any size: what it carries shrinks to fit.
public static partial class Kit
{
    /// <summary>The green button: the one to press next. A screen has one.</summary>
    public static Button PrimaryButton(string key, Action? onClick) =>
        WideButton(Art.GreenButton, onClick, ButtonLabel(key));

    public static Button SecondaryButton(string key, Action? onClick) =>
        WideButton(Art.TealButton, onClick, ButtonLabel(key)).Sized(560, 180);

    /// <summary>The red button, for giving something up.</summary>
    public static Button DangerButton(string key, Action? onClick) =>
        WideButton(Art.RedButton, onClick, ButtonLabel(key)).Sized(560, 180);

    /// <summary>The gold button, for what is had by watching an ad.</summary>
    public static Button AdButton(string key, Action? onClick) =>
        WideButton(Art.GoldButton, onClick, Icon(Art.Video, 120), ButtonLabel(key));

    /// <summary>A green button: a caption, if any, then a coin and the price, a <see cref="ButtonLabel"/>.</summary>
    public static Button PriceButton(string? key, Label price, Action? onClick)
    {
        ISceneObject[] cost = [Icon(Art.Coin, 104), price];
        return WideButton(Art.GreenButton, onClick, key is null ? cost : [ButtonLabel(key), Gap(0), .. cost]);
    }

    /// <summary>A button of any colour that carries a row.</summary>
    public static Button WideButton(Sprite face, Action? onClick, params IEnumerable<ISceneObject> content) =>
        Pressable(
            new Button(onClick).Sized(680, 210),
            new Image(face).Stretched(),
            Fitting(Row(content).Spaced(18)).Stretched(new Insets(40, 18, 40, 40)));

    public static Button IconButton(Sprite icon, Action? onClick, Sprite? face = null) =>
        Round(new Button(onClick), new Image(icon), face);

    /// <summary>A round button whose icon tells whether it is on.</summary>
    public static Toggle IconToggle(Sprite on, Sprite off)
    {
        var toggle = new Toggle();
        return Round(toggle, new Image().Bind(toggle, t => t.IsOn ? on : off));
    }

    /// <summary>A wax seal on the upper right corner of a dialog.</summary>
    public static Button CloseButton(Action? onClick) =>
        Pressable(new Button(onClick), new Image(Art.CloseSeal).Stretched())
            .Named("CloseButton").Sized(160).Anchored(Anchor.TopRight, -78, -66);

    /// <summary>A toggle with a sliding knob.</summary>
    public static Toggle Switch()
    {
        const float travel = 49;
        var toggle = new Toggle().Sized(Art.ToggleOn.Size);
        return Pressable(
            toggle,
            new Image().Bind(toggle, t => t.IsOn ? Art.ToggleOn : Art.ToggleOff),
            new Image(Art.ToggleKnob).Bind(toggle, t => t.IsOn ? travel : -travel, (knob, x) => knob.At(x, 0)));
    }

    /// <summary>A tab of a bar at the bottom of the screen. Bind its face to <see cref="Art.SelectedTab"/>.</summary>
    public static Button Tab(Sprite icon, string? key, Action? onClick, out Image face) => Pressable(
        new Button(onClick).Sized(248, 250),
        new Image(Art.Tab).Stretched(new Insets(0, 0, 0, -16)).As(out face),
        Icon(icon, 144).At(0, 26),
        Caption(key, TextStyles.SmallLight).High(50).Pinned(Anchor.Bottom, 0, 20).FullWidth(20));

    /// <summary>Gives a button a look of its own that answers the pointer, greys when disabled, and clicks.</summary>
    public static TButton Pressable<TButton>(TButton button, params IEnumerable<ISceneObject> look)
        where TButton : Button => button.With(new ButtonFeedback(button).Stretched().With(look));

    private static TButton Round<TButton>(TButton button, Image icon, Sprite? face = null)
        where TButton : Button
    {
        // Anchors rather than margins, so that the icon keeps its share of a button of any size.
        icon.Stretched();
        (icon.Node.AnchorMin, icon.Node.AnchorMax) = (new Vector2(0.2f, 0.21f), new Vector2(0.8f, 0.81f));
        return Pressable(button.Sized(170), new Image(face ?? Art.TealRoundButton).Stretched(), icon);
    }
}
