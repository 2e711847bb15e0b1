/*
 * Checks which stored saves survive a version change, how converters are chained, which of two
 * copies of a save is chosen, and which settings fail the module's check. The first test goes
 * through a running game, by editing the stored header between two launches. The others call the
 * converter chain, the solver or the installer directly with small hand-made inputs, so a failure
 * there points at that one class.
 */
using Newtonsoft.Json.Linq;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

public sealed class SaveVersionTests
{
    /// <summary>
    /// The three versions stand around the bound: 7 loses the four jokers, while 8 and 9 keep them,
    /// so the minimum itself is still accepted.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    public void Only_a_save_below_the_minimum_version_is_dropped(int version, int jokers)
    {
        using var game = Game.Start().Give<FreeJoker>(4);
        game.Save.Edit(save => save["header"]![SerializationHeader.VersionKey] = version);
        Assert.Equal(jokers, game.Restart().Balance<FreeJoker>());
    }

    [Theory]
    [InlineData(6, """{"header":{"serializationVersion":"8"},"a":1}""")]
    [InlineData(10, """{"header":{"serializationVersion":"9"}}""")]
    public void Converters_run_in_the_order_of_their_goals(int version, string expected)
    {
        using var game = Game.Empty();
        var chain = new SaveConverter();
        // The chain is filled in reverse, with 7 to 8 ahead of 6 to 7. A version 6 document
        // reaches 8 only if the chain sorts by goal. Version 10 comes back as 9 with its "a" field
        // gone.
        chain.AddConverter(new SaveFromNewVersionConverter());
        chain.AddConverter(new NewContentSaveConverter(7, 8));
        chain.AddConverter(new NewContentSaveConverter(6, 7));
        var document = JObject.Parse($$"""{"header": {"serializationVersion": {{version}} }, "a": 1}""");
        Assert.Equal(expected, chain.ConvertToLatest(document)!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Theory]
    [InlineData("errors", "errors", ConflictSolveStatus.BothCorrupted, null)]
    [InlineData("errors", "none", ConflictSolveStatus.BothEmpty, null)]
    [InlineData("sections", "errors", ConflictSolveStatus.Solved, true)]
    [InlineData("none", "sections", ConflictSolveStatus.Solved, false)]
    [InlineData("sections", "sections", ConflictSolveStatus.Solved, false)]
    public void The_copy_with_sections_is_chosen_and_the_remote_one_wins_a_tie(
        string local, string remote, ConflictSolveStatus status, bool? isLocal)
    {
        // Both "errors" and "none" give a null model, and only the flag passed beside it tells a
        // corrupted copy from an absent one.
        var choice = new AutoConflictSolver().Solve(
            new LocalSaveData(ModelOf(local), local == "errors"),
            new RemoteSaveData(ModelOf(remote), remote == "errors"));
        Assert.Equal((status, isLocal), (choice.Status, choice.Result?.IsLocalSave));

        static SaveModel? ModelOf(string copy) =>
            copy == "sections" ? new(new(default, 8), [new WalletSaveData()]) : null;
    }

    [Theory]
    [InlineData(SerializationVersion.Path, "null", "Please, add SerializationVersion")]
    [InlineData(SerializationVersion.Path, """{"currentVersion": 5, "minimumVersion": 6}""", "than minimum")]
    [InlineData(SerializationVersion.Path, """{"currentVersion": 0, "minimumVersion": 0}""", "positive")]
    [InlineData(SerializationVersion.Path, """{"currentVersion": -1, "minimumVersion": 1}""", "minimum", "positive")]
    [InlineData(SaveKey.Path, """{"Pass": "AAAA"}""", "Pass of 32 bytes")]
    public void Unsound_settings_fail_the_modules_check(string path, string json, params string[] errors)
    {
        using var game = Game.Empty();
        Assets.Register(path, new TextAsset(path, json));
        var reported = new SavesInstaller().Verify().Errors!;
        // The number and order of the errors must match, but each needs only to contain its
        // expected fragment. A current version of -1 with a minimum of 1 breaks two rules and so
        // reports two errors.
        Assert.Equal(errors, reported, (expected, actual) => actual.Contains(expected));
    }
}
