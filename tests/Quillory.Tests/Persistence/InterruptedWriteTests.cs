/*
 * Lets each file operation of a save fail in turn and checks that the next start finds a whole
 * state, old or new. A round lays out the old save, writes the new one through a FaultyFolder that
 * fails one operation later than in the round before, and restarts the game. The loop ends with
 * the round whose writing finishes before the failure is reached.
 */
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

public sealed class InterruptedWriteTests
{
    private const int Old = 111;
    private const int New = 222;

    /// <summary>
    /// The files that exist before the write, and whether the folder stays down after its failure.
    /// </summary>
    public static TheoryData<string[], bool> Cases => new()
    {
        { [LocalSaveWorker.FileName, LocalSaveWorker.BackupName], false },
        { [LocalSaveWorker.FileName, LocalSaveWorker.BackupName], true },
        { [LocalSaveWorker.FileName], false },
        { [LocalSaveWorker.FileName], true },
        { [LocalSaveWorker.BackupName], false },
        { [LocalSaveWorker.BackupName], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Whichever_file_operation_goes_wrong_the_next_start_finds_the_old_state_or_the_new(
        string[] filesBefore, bool processDies)
    {
        using var game = Game.Start(new GameSetup { ExpectedErrors = [FaultyFolder.Failure] }.WithCoins(Old));
        // Evaluated from the left: the save with 111 coins is read before another 111 are given
        // and the save with 222 is read.
        var (oldSave, newSave) = (game.Save.Bytes, game.Give<Coins>(New - Old).Save.Bytes);

        HashSet<int> found = [];
        FaultyFolder folder;
        var operation = 0;
        do
        {
            Leave(game, filesBefore, oldSave);
            folder = new FaultyFolder(game.DataFolder, ++operation, processDies);
            WriteThroughBothChannels(game, folder, newSave);

            // A start saves the attempt at level 1; that write must be over before the next round.
            found.Add(game.Restart().Wait(0.2f).Coins);
        }
        while (folder.HasFailed);

        // The last round had no failure, so the new state must have arrived.
        Assert.Equal(New, game.Coins);
        Assert.Subset(new HashSet<int> { Old, New }, found);
        // A process that dies at the first operation has written nothing whole, so the old state
        // must turn up. One that lives on may still get the new state through.
        Assert.True(!processDies || found.Contains(Old));
    }

    [Fact]
    public async Task A_failed_last_move_puts_the_old_file_back_and_reports_the_failure()
    {
        using var game = Game.Start(new GameSetup { ExpectedErrors = [FaultyFolder.Failure] }.WithCoins(Old));
        var before = game.Save.Bytes;
        // Only the fourth operation fails; the folder then works again, which putting the old file
        // back depends on.
        var worker = new LocalSaveWorker(new FaultyFolder(game.DataFolder, failAt: 4, staysDown: false));
        Assert.False(await worker.Write([1]));
        Assert.Equal(before, game.Save.Bytes);
    }

    private static void Leave(Game game, string[] files, byte[] save)
    {
        // The pattern also clears backups and files set aside in earlier rounds.
        Array.ForEach(Directory.GetFiles(game.DataFolder, "save.dat*"), File.Delete);
        Array.ForEach(files, name => File.WriteAllBytes(Path.Combine(game.DataFolder, name), save));
    }

    private static void WriteThroughBothChannels(Game game, ISaveFolder folder, byte[] save)
    {
        var (packer, parser) = (game.Get<ISavePacker>(), game.Get<ISaveParser>());
        // Both workers share one folder and thereby one count of operations, so the failure can
        // strike either channel.
        var writer = new SaveWriter
        {
            LocalWorker = new LocalSaveWorker(folder),
            RemoteWorker = new LocalSaveWorker(folder),
            SavePacker = packer,
            SaveParser = parser,
        };
        var write = writer.Write(parser.FromJson(packer.Unpack(save))!);
        // The write must complete without an exception even when the folder fails.
        game.WaitUntil(() => write.IsCompletedSuccessfully);
    }
}
