/*
 * Shoots the building blocks of the interface outside their real screens: the dialog, buttons,
 * counters, icons, effects, backgrounds and overlays. Most entries pass a list of parts to the
 * private Shoot, which stages them in a fresh game and saves one picture. Effects and Overlays run
 * their own game, because they need other waits or several pictures from the same scene. The small
 * helpers below put sample text and sizes on parts that screens would otherwise fill in.
 */
using Kestrune.Quillory.Look;
using Solvane.Localization;
using Solvane.Ui;
using static Kestrune.Quillory.Look.Kit;
using static Solvane.Engine.Ui.Containers;

namespace Quillory.Playtest.Gallery;

internal static class KitGallery
{
    /// <summary>
    /// Shown at four sizes in Effects, from 256 down to 32, to see whether it stays readable when
    /// small.
    /// </summary>
    private static readonly Sprite WindowIcon = new("Brand/icon");

    /// <summary>
    /// Stacks nearly every part of a dialog in one tall column, to show how they fit together. The
    /// sample values agree with each other: 12 of 20 pairs is a progress of 0.6. Text set through
    /// Saying is the same in every language, so only the parts given a text key vary between
    /// editions.
    /// </summary>
    [Gallery]
    internal static void KitDialog(Studio studio) => Shoot(
        studio,
        "kit-dialog",
        Background(Art.Backgrounds[0]),
        new Fill(Palette.Dim).Stretched(),
        Dialog(
            Title().Saying("Level 12"),
            Ribbon().Saying("Hard level"),
            Row(Rays(620), Icon(Art.Star, 200), Icon(Art.Star, 260), Icon(Art.EmptyStar, 200)),
            Well(Icon(Art.GoalCards, 170), Figure().Saying("24")).Wide(560),
            Paragraph("loadingTipDeck"),
            Divider(),
            ListRow(
                Icon(Art.Missions),
                Column(
                    Caption(style: TextStyles.Body).Saying("Match 20 pairs"),
                    Bar().Wide(440).Configure(bar => bar.Progress = 0.6f)
                        .With(Figure(TextStyles.SmallLight).Saying("12 / 20"))).Growing(),
                PriceButton(null, ButtonLabel().Saying("150"), null).Sized(270, 140)),
            Row(Switch(), Switch().Configure(toggle => toggle.IsOn = true)).Spaced(40),
            PriceButton(null, ButtonLabel().Saying("1,200"), null),
            CloseButton(null)));

    /// <summary>
    /// The star bar has marks at 0.3, 0.6 and 0.95 and is moved to 0.7 once started, so it passes
    /// two marks and stops short of the third. The icons are picked by the "Icons/" prefix of their
    /// names, so a new one joins the picture without a change here. They come in rows of nine: 20
    /// icons would make rows of 9, 9 and 2.
    /// </summary>
    [Gallery]
    internal static void KitParts(Studio studio) => Shoot(
        studio,
        "kit-parts",
        Background(Art.Backgrounds[2]),
        Column(
            Row(CoinCounter(() => { }), Plate(Icon(Art.Clock, 96), Figure(TextStyles.Light).Saying("4m 20s"))),
            StarBar(0.3f, 0.6f, 0.95f).Configure(bar => bar.WhenStarted(() => bar.UpdateProgress(0.7f))),
            Row(Sample(Art.GreenButton, "Play"), Sample(Art.TealButton, "Home")),
            Row(Sample(Art.GoldButton, "Double it"), Sample(Art.RedButton, "Give up")),
            Row(
                Sample(Art.GreenButton, "Collect").Configure(button => button.Interactable = false),
                Sample(Art.TealButton, "Noch einmal spielen")),
            Row(
                IconButton(Art.Home, null),
                IconButton(Art.Gear, null).With(Alert()),
                IconToggle(Art.SoundOn, Art.SoundOff),
                IconButton(Art.Undo, null).With(Badge().Saying("3")),
                IconButton(Art.Joker, null).With(Badge().Saying("12")),
                IconButton(Art.Wind, null).Configure(button => button.Interactable = false)).Spaced(20),
            Banner(Paragraph("loadingTipSuits")),
            Column(Sprite.All.Where(sprite => sprite.Name.StartsWith("Icons/", StringComparison.Ordinal))
                .Select(sprite => Icon(sprite)).Chunk(9).Select(Row)),
            Figure(TextStyles.Headline).Saying("Well done!")).Spaced(36));

    [Gallery]
    internal static void Effects(Studio studio)
    {
        // Stages its own game because the score effects are shot after 0.3 s, while the shared
        // Shoot waits 2 s.
        using var game = Game.Start(studio.Setup);
        Template<CardMatchScoreEffect>[] templates =
            [CardMatchScoreEffect.Plain, CardMatchScoreEffect.Cool, CardMatchScoreEffect.Exact];
        game.Stage(Layer(
            Background(Art.Study),
            new Image(Art.Logo).Anchored(Anchor.Top, 0, -520),
            Row(L10n.GetSupportedLanguages().Select(language => Icon(L10n.GetLanguageIcon(language), 200))).Spaced(40),
            Row(new[] { 256, 128, 64, 32 }.Select(size => Icon(WindowIcon, size))).Spaced(40).At(0, -420),
            Row(templates.Select(template => Group(template.Build().Configure(it => it.Score = "25")).Sized(400)))
                .At(0, -900),
            Row(SampleTab(Art.Shop, "Shop", Art.SelectedTab), SampleTab(Art.Missions, "Missions", Art.Tab))
                .Pinned(Anchor.Bottom)));
        studio.Shoot(game.Wait(0.3f), "kit-effects");
    }

    [Gallery]
    internal static void Backgrounds(Studio studio)
    {
        foreach (var background in Art.Backgrounds.Append(Art.Study))
        {
            // The picture is named after the last part of the sprite's path, so two backgrounds
            // with the same last part would overwrite each other.
            Shoot(studio, $"background-{Path.GetFileName(background.Name)}", Background(background));
        }
    }

    [Gallery]
    internal static void Overlays(Studio studio)
    {
        using var game = Game.Start(studio.Setup).Wait(3);
        game.Get<UiBuilder>().ShowInfoPopUp(L10n.Localize("loadingTipDeck"));
        studio.Shoot(game.Wait(0.5f), "message");
        // Both cloud pictures come from this one call, the first at 0.3 s and the second at 0.8 s
        // after it.
        game.Find<CloudsTransition>().Show();
        studio.Shoot(game.Wait(0.3f), "clouds-closing");
        studio.Shoot(game.Wait(0.5f), "clouds");
    }

    /// <summary>
    /// The fixed size is the point: a short and a long text get the same button, which shows how
    /// the label copes.
    /// </summary>
    private static Button Sample(Sprite face, string text) =>
        WideButton(face, null, ButtonLabel().Saying(text)).Sized(560, 180);

    /// <summary>
    /// The tab is built without a text key, so its label and face are set afterwards. It relies on
    /// the tab having a label below its node.
    /// </summary>
    private static Button SampleTab(Sprite icon, string text, Sprite look)
    {
        var tab = Tab(icon, null, null, out var face);
        face.Sprite = look;
        tab.Node.Find<Label>()!.Text = text;
        return tab;
    }

    /// <summary>
    /// Sets the text as it stands, with no lookup of a translation, and returns the label so that
    /// it fits into a list of parts.
    /// </summary>
    private static Label Saying(this Label label, string text) => label.Configure(it => it.Text = text);

    /// <summary>
    /// Each call starts and disposes a game of its own, so nothing staged for one picture is left
    /// over in the next. The two seconds give the parts time to start and come to rest.
    /// </summary>
    private static void Shoot(Studio studio, string name, params ISceneObject[] parts)
    {
        using var game = Game.Start(studio.Setup);
        game.Stage(Layer(parts));
        studio.Shoot(game.Wait(2), name);
    }
}
