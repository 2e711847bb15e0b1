namespace Kestrune.Quillory.Tutorials;

/// <summary>A page that presents one thing, over a dimmed screen, until its button is pressed.</summary>
internal sealed record TutorialPanel(string TitleKey, string TextKey, ISceneObject Picture)
{
    public string ButtonKey { get; init; } = "tutorialGotIt";

    /// <summary>One large icon in its rays.</summary>
    public static Node Emblem(Sprite icon) => Group(Rays(560), Icon(icon, 300).Springing(0.15f)).Sized(340);

    public async Task ShowOn(TutorialStage stage)
    {
        using var dimming = stage.Dim();
        var button = PrimaryButton(ButtonKey, null).Named("TutorialButton");
        var page = Dialog(Title(TitleKey), Picture, Paragraph(TextKey), Divider(), button).Springing();
        await new HintTutorialAction(page, stage).PerformAction(button.Clicked);
    }
}
