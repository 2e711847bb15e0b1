namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// A scroll that says one thing. It lies over the boosters' bar; in a level its stage moves it where it is in the way
/// of nothing that the player needs to see.
/// </summary>
public sealed class TutorialBanner : Component
{
    private const float ShrinkSeconds = 0.25f;
    private const float Width = 1220;
    private const float Height = 364;
    private const float TextWidth = 1000;
    private const float IconSide = 160;
    private const float HeightAboveBar = 680;

    private Label hintText = null!;
    private bool isPlaced;
    private bool isLeaving;

    /// <summary>How large the banner is at rest: less than whole where its stage shrank it to fit.</summary>
    public float RestScale { get; private set; } = 1;

    /// <summary>For words that are no row of the translation table.</summary>
    public string Text
    {
        get => hintText.Text;
        set
        {
            hintText.Text = value;
            this.CompleteTweens();
            this.PunchScale(0.04f, ShrinkSeconds);
        }
    }

    /// <summary>
    /// The rectangle of the world that the banner and what sticks out of it take at rest, unpunched.
    /// </summary>
    public Rect Outline => Scaled(WholeOutline, RestScale);

    /// <summary>The outline that the banner would have at its whole size, where it is.</summary>
    public Rect WholeOutline
    {
        get
        {
            var (min, max) = (Node.Rect.Min, Node.Rect.Max);
            foreach (var part in Node.Children.Where(child => child.Active))
            {
                (min, max) = (Vector2.Min(min, part.LocalPosition + part.Rect.Min),
                    Vector2.Max(max, part.LocalPosition + part.Rect.Max));
            }

            var at = Node.Position;
            return new Rect(at + min, at + max);
        }
    }

    /// <summary>A banner with a row of the translation table, beside a picture of what it is about.</summary>
    public static TutorialBanner Saying(string? key, Sprite? icon = null)
    {
        var banner = new TutorialBanner();
        var text = Paragraph(key, TextStyles.Heading with { Size = 64 })
            .Sized(icon is null ? TextWidth : TextWidth - IconSide - 24, 184).As(out banner.hintText);
        ISceneObject[] row = icon is null ? [text] : [Icon(icon, IconSide), text];
        return banner.Sized(Width, Height).Anchored(Anchor.Bottom, 0, Height / 2)
            .With(Banner(row).Stretched().Springing());
    }

    /// <summary>
    /// Moves the banner up or down and sizes it, about its middle; after its first place, with a nudge that shows that
    /// it has moved. One on its way out stays as it is.
    /// </summary>
    public void Place(BannerPlace place)
    {
        if (isLeaving || (place.Height == 0 && place.Scale == RestScale))
        {
            isPlaced = true;
            return;
        }

        this.CompleteTweens();
        (Node.Position, Node.Scale, RestScale) = (Node.Position + new Vector2(0, place.Height), new(place.Scale), place.Scale);
        if (isPlaced)
        {
            this.PunchScale(0.04f, ShrinkSeconds);
        }

        isPlaced = true;
    }

    /// <summary>Makes room for a hand that points into the bar at the bottom of the screen.</summary>
    public TutorialBanner AboveBar() => this.At(0, HeightAboveBar);

    /// <summary>
    /// Tells the player that any tap will close the banner. One on the banner itself does nothing else.
    /// </summary>
    public TutorialBanner AskingForTap() => this.Blocking().With(
        Plate(Caption("tutorialTapToContinue", TextStyles.SmallLight)).Named("TapToContinue")
            .Anchored(Anchor.Top, 0, -14).Springing(ShrinkSeconds));

    public async Task Dismiss(float seconds = ShrinkSeconds)
    {
        isLeaving = true;
        this.KillTweens();
        await this.ScaleTo(0, seconds);
        Node.Destroy();
    }

    private Rect Scaled(Rect outline, float scale)
    {
        var at = Node.Position;
        return new Rect(at + ((outline.Min - at) * scale), at + ((outline.Max - at) * scale));
    }
}
