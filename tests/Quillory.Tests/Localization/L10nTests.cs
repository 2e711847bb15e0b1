using Solvane.Localization;

namespace Quillory.Tests.Localization;

public sealed class L10nTests
{
    /// <summary>
    /// In a raw string the \n in "left" is a backslash and an n, whereas the break inside "quoted"
    /// is a real one. The heading, the blank and comma-only rows, "bare" without texts and the row
    /// whose quotation never ends must all yield no key.
    /// </summary>
    private const string Table = """
        Key,English,Russian,Ukrainian
        =heading,not a text

        ,,,
        bare,,
        short,only English,
        twice,old,старый
        twice,new,новый
        quoted,"a, ""b""
        c",""
        left,[0|one|few|many]: {0}\n[0|a|b]
        unclosed,"never ends
        """;

    /// <summary>
    /// Russian "short" is empty and so falls back to English; the second "twice" row wins over the
    /// first. Without a count, "left" comes back as stored, with its brackets and its backslash.
    /// </summary>
    [Theory]
    [InlineData("English", "twice", "new")]
    [InlineData("Russian", "twice", "новый")]
    [InlineData("Russian", "short", "only English")]
    [InlineData("English", "quoted", "a, \"b\"\nc")]
    [InlineData("English", "left", @"[0|one|few|many]: {0}\n[0|a|b]")]
    public void A_key_gives_the_stored_text_of_the_language(string language, string key, string text)
    {
        using var game = WithTable(language);
        Assert.Equal(text, L10n.Localize(key));
        // The empty prefix matches every key, so this lists exactly the rows that were accepted,
        // in table order.
        Assert.Equal(["short", "twice", "quoted", "left"], L10n.GetAllWithPrefix(""));
    }

    /// <summary>
    /// German has no column in the table, which is logged. Ukrainian has one and still ends as
    /// English, without that log line, and so does a stored number in place of a name.
    /// </summary>
    [Theory]
    [InlineData("German", true)]
    [InlineData("Ukrainian", false)]
    [InlineData("30", false)]
    public void A_stored_language_without_a_column_or_not_on_offer_becomes_English(string stored, bool isLogged)
    {
        using var game = WithTable(stored);
        Assert.Equal((Language.English, isLogged), (L10n.Current, game.Log.Contains("There is no localization for")));
    }

    /// <summary>
    /// One text holds a three-form and a two-form construction over the same count. So 21 gives
    /// "one: 21" and then "a" on a new line, while 11 and 111 take "many" although they end in 1.
    /// With a count given, the stored \n becomes a real line break.
    /// </summary>
    [Theory]
    [InlineData("one", "a", new[] { 1, 21, 101 })]
    [InlineData("few", "b", new[] { 2, 4, 22 })]
    [InlineData("many", "b", new[] { 0, 5, 11, 12, 111, -1 })]
    public void Plural_forms_follow_the_Slavic_rule(string ofThree, string ofTwo, int[] counts)
    {
        using var game = WithTable("English");
        Assert.All(counts, count => Assert.Equal($"{ofThree}: {count}\n{ofTwo}", L10n.Localize("left", count)));
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Russian", true)]
    public void A_face_gives_way_to_its_stand_in_only_in_a_Cyrillic_language(string language, bool isReplaced)
    {
        using var game = WithTable(language);
        var fonts = new LocalizedFontsView(new FontSubstitution(FontFace.Medium, FontFace.Bold));
        Assert.Equal(
            (isReplaced ? FontFace.Bold : FontFace.Medium, FontFace.Bold),
            (fonts.GetLocalizedFont(FontFace.Medium), fonts.GetLocalizedFont(FontFace.Bold)));
    }

    /// <summary>
    /// The only argument is "x": index 0 finds it but it is no number, index 1 lies past the end,
    /// and the last index is a Unicode digit outside 0 to 9.
    /// </summary>
    [Theory]
    [InlineData("[0|a|b|c]", "Cannot parse argument 0, which is x.")]
    [InlineData("[1|a|b|c]", "Not enough parameters")]
    [InlineData("[٣|a|b|c]", "Cannot parse argument number")]
    public void A_plural_without_a_count_is_logged_and_takes_the_last_form(string text, string error)
    {
        using var game = Game.Empty(new GameSetup { ExpectedErrors = [error] });
        Assert.Equal("c", PluralForms.Resolve(text, ["x"]));
    }

    /// <summary>
    /// Count 1 picks the form $0, which stands for the whole construction, so the result equals the
    /// input. Expanding it again and again would never finish.
    /// </summary>
    [Fact]
    public void A_form_that_expands_to_its_own_construction_ends() =>
        Assert.Equal("[0|$0|b]", PluralForms.Resolve("[0|$0|b]", [1]));

    [Fact]
    public void A_missing_key_shows_as_itself_and_fails_the_run()
    {
        using var game = Game.Start();
        // The lookup itself does not throw; it returns the key, and the failure surfaces at the
        // next frame.
        Assert.Equal("noSuchKey", L10n.Localize("noSuchKey"));
        Assert.Contains("noSuchKey", Assert.Throws<PlayException>(() => game.Frames()).Message);
    }

    [Fact]
    public void The_language_option_translates_labels_and_is_remembered()
    {
        using var game = Game.Start(new GameSetup { Options = new() { Language = "russian" } });
        // The new setup carries no language option, so Russian after the restart can only come
        // from what the first run stored.
        game.Setup = new GameSetup();
        game.Restart();
        var label = new Label(new TextStyle(40, default)).Localized("timerHoursShort").AddTo(SceneManager.Active);
        Assert.Equal("ч", label.Text);

        Assert.Throws<NotSupportedException>(() => L10n.SwitchLanguageTo(Language.Bulgarian));
        Assert.Equal(Language.Russian, L10n.Current);
    }

    [Fact]
    public void A_loading_tip_waits_for_the_translations()
    {
        // An empty game has no translations yet, so the tip blanks its "?" and picks a text only
        // after L10n.Prepare.
        using var game = Game.Empty();
        var tip = new Label(new TextStyle(40, default), "?").Having(new LoadingTipView()).AddTo(SceneManager.Root);
        game.Wait(1);
        Assert.Equal("", tip.Text);

        L10n.Prepare();
        game.Wait(0.3f);
        Assert.Contains(tip.Text, L10n.GetAllWithPrefix("loadingTip").Select(key => L10n.Localize(key)));
    }

    /// <summary>
    /// 3907 seconds are 1h 5m 7s, and the seconds are dropped once there are hours unless forced.
    /// Hours run past 24 rather than turning into days, a zero unit shows only on request, and a
    /// time already past reads as 1s.
    /// </summary>
    [Theory]
    [InlineData(3907, false, false, "1h 5m")]
    [InlineData(90_307, false, true, "25h 5m 7s")]
    [InlineData(300, false, false, "5m")]
    [InlineData(300, true, false, "5m 0s")]
    [InlineData(307, false, false, "5m 7s")]
    [InlineData(59, false, false, "59s")]
    [InlineData(30, false, false, "30s")]
    [InlineData(-5, false, false, "1s")]
    public void A_remaining_time_reads_in_its_largest_units(int seconds, bool zeroes, bool forceSeconds, string text)
    {
        using var game = Game.Empty();
        L10n.Prepare();
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToReadableFormat(zeroes, forceSeconds));
    }

    [Theory]
    [InlineData("Lockit", "Can not load Localization Kit file")]
    [InlineData("Settings/LocalizationSettings", "Please, add LocalizationSettings asset")]
    public void The_module_reports_a_missing_file(string asset, string error)
    {
        using var game = Game.Empty(new GameSetup().Before(() => Assets.Unregister(asset)));
        // Assert.Single also proves that one missing file does not set off further errors.
        Assert.StartsWith(error, Assert.Single(new LocalizationInstaller().Verify().Errors!));
    }

    /// <summary>
    /// The table and the stored language must both be in place before L10n.Prepare reads them. The
    /// language is passed as a string so that tests can store values that name no language.
    /// </summary>
    private static Game WithTable(string storedLanguage) => Game.Empty(new GameSetup().Before(() =>
    {
        Assets.Register(L10n.LocKitName, new TextAsset(L10n.LocKitName, Table));
        Preferences.SetString("Lang", storedLanguage);
        L10n.Prepare();
    }));
}
