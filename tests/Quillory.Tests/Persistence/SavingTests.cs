/*
 * Follows a save from a change in the wallet to the bytes in the save file and its backup, and a
 * load from a save model back to the owners of its sections. The test framework builds a new
 * instance for each test, so each has its own game and its own count of SaveReady signals. Tests
 * of the whole path use that game. Tests of loading build a Saver on an empty registry and borrow
 * only the game's injector, so that the game's own owners take no part. The nested classes are
 * owners and a packer that misbehave on demand.
 */
using Newtonsoft.Json.Linq;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// The field initializer, with its three seconds of waiting, runs before the constructor adds
    /// its listener, so saves made during the start are not counted.
    /// </summary>
    private readonly Game game = Game.Start(new GameSetup().WithCoins(100)).Wait(3);
    private int saves;

    public SavingTests() => game.Get<SaveReady>().AddListener(_ => saves++);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_requests_of_a_frame_make_one_save_that_ends_in_both_files()
    {
        game.Get<IWallet>().Add(1.Of<Coins>(), "Test");
        game.Give<Coins>(2).Frames(5);
        // The start balance of 100 plus 1 and 2 makes 103, and both changes share one SaveReady
        // signal.
        Assert.Equal((1, 103), (saves, game.Saved<WalletSaveData>().Accounts[0].Amount));
        Assert.Equal(game.Save.Bytes, game.Backup.Bytes);
        // The pattern also matches any temporary file beside the two, so a leftover from writing
        // would raise the count.
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "save.dat*").Length);
    }

    [Fact]
    public void Blocks_count_and_a_blocked_request_is_dropped_for_good()
    {
        var change = game.Get<ChangeSaveBehaviour>();
        // Two blocks of the same context need two releases. The single release below still leaves
        // saving blocked when the coin is given.
        change.Dispatch(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        change.Dispatch(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        change.Dispatch(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        // The expected error is announced before the release that logs it. That release belongs to
        // a context that never blocked, and must not lower the count held for Tutorial.
        game.Log.ExpectError("trying to remove Reloading blocking context when it wasn't blocking!");
        change.Dispatch(SaveBehaviour.SaveEnabled, SaveBlockingContext.Reloading);
        game.Give<Coins>(1);
        // This second release opens saving again. The count is still 0 five frames later, so the
        // request made while blocked was not kept for later.
        change.Dispatch(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        game.Frames(5);
        Assert.Equal(0, saves);

        game.Give<Coins>(1);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void Quitting_finishes_a_requested_save_but_asks_for_none()
    {
        // No frame passes between this change and the restart, so the 5 coins survive only if
        // quitting completes the pending save.
        game.Get<IWallet>().Add(5.Of<Coins>(), "Test");
        Assert.Equal(105, game.Restart().Wait(3).Coins);

        var before = game.Save.Bytes;
        Assert.Equal(before, game.Quit().Save.Bytes);
    }

    [Fact]
    public void The_newest_save_ends_in_the_file_even_if_an_older_one_is_packed_last()
    {
        // One worker serves as both the local and the remote target, so both writes end in the
        // same folder and compete for the same file.
        var worker = new LocalSaveWorker(new SaveFolder(game.DataFolder));
        using var packer = new StallingPacker(game.Get<ISavePacker>(), stalledVersion: 8);
        var writer = new SaveWriter
        {
            LocalWorker = worker,
            RemoteWorker = worker,
            SavePacker = packer,
            SaveParser = game.Get<ISaveParser>(),
        };

        var older = writer.Write(new SaveModel(new(game.Clock.UtcNow, 8), []));
        var newer = writer.Write(new SaveModel(new(game.Clock.UtcNow, 9), []));
        // Version 8 is still held in the packer here. The loop turns the engine so that the newer
        // write can finish, and it would never end if that write had to wait for the older one.
        while (!newer.IsCompleted)
        {
            GameEngine.Current.Tick();
        }

        // Only now is version 8 packed, after version 9 is already written. The file must still
        // hold 9 once the older task has ended without an error.
        packer.Resume();
        game.WaitUntil(() => older.IsCompletedSuccessfully);
        Assert.Equal(9, game.Save.Model.Header.Version);
    }

    [Fact]
    public void An_owner_hears_of_a_load_and_its_age_but_not_of_a_fresh_start()
    {
        var (registry, injector) = (new SaveablesRegistry(), game.Get<ISaveInjector>());
        var (saver, owner) = (new Saver { SaveablesRegistry = registry, SaveInjector = injector }, new Diary());
        registry.Register(owner);
        var header = new SerializationHeader(game.Clock.UtcNow.AddMinutes(-10));

        // Three loads give five entries: the initial data gives "fresh" alone, a save without
        // sections gives "fresh" and its age, and a save with the wallet's section gives "loaded"
        // and its age.
        saver.LoadFromSave(new InitialSaveData());
        saver.LoadFromSave(new LocalSaveData(new SaveModel(header, [])));
        saver.LoadFromSave(new LocalSaveData(new SaveModel(header, [new WalletSaveData()])));
        Assert.Equal(["fresh", "fresh", "after 10 min", "loaded", "after 10 min"], owner.Entries);
    }

    [Fact]
    public void An_owner_that_fails_to_load_stops_the_load_before_the_next_owner_and_before_anyone_hears_of_it()
    {
        var registry = new SaveablesRegistry();
        var saver = new Saver { SaveablesRegistry = registry, SaveInjector = game.Get<ISaveInjector>() };
        // The second of three owners is torn. The first has loaded by then, the third is not
        // reached, and no entry speaks of an age, so OnPostLoad waits until all owners have
        // loaded.
        Diary[] owners = [new(), new() { IsTorn = true }, new()];
        Array.ForEach(owners, registry.Register);
        game.Log.ExpectError("Error during deserializing: System.IO.InvalidDataException: torn page");

        var load = new LocalSaveData(new SaveModel(new(game.Clock.UtcNow), [new WalletSaveData()]));
        // The owner's own exception goes to the log, while the caller gets an
        // InvalidOperationException in its place.
        var failure = Assert.Throws<InvalidOperationException>(() => saver.LoadFromSave(load));
        Assert.StartsWith("Could not insert into", failure.Message);
        Assert.Equal([["loaded"], [], []], owners.Select(owner => owner.Entries));
    }

    [Theory]
    [InlineData(null, "Null came from")]
    [InlineData("torn page", "torn page")]
    public void An_owner_that_gives_no_record_costs_that_frames_save_and_no_later_one(string? failure, string error)
    {
        game.Log.ExpectError(error);
        // This owner shares the wallet's section with the wallet itself, so when it is well it
        // must return the same record, or the saved balance would depend on which of the two is
        // written last.
        var owner = new Flaky((Wallet)game.Get<IWallet>()) { Failure = failure };
        game.Get<ISaveablesRegistry>().Register(owner);
        var before = game.Save.Bytes;

        game.Give<Coins>(1).Frames(2);
        Assert.Equal(0, saves);
        Assert.Equal(before, game.Save.Bytes);

        owner.Failure = "";
        // The 102 holds the coin given in the failed frame as well: 100 + 1 + 1. The lost save
        // cost no progress, because the balance stayed in memory.
        game.Give<Coins>(1);
        Assert.Equal((1, 102), (saves, game.Saved<WalletSaveData>().Accounts[0].Amount));
    }

    [Fact]
    public void An_owner_of_a_record_that_names_no_section_is_neither_loaded_nor_saved()
    {
        var registry = new SaveablesRegistry();
        var saver = new Saver { SaveablesRegistry = registry, SaveInjector = game.Get<ISaveInjector>() };
        // Registering such an owner raises nothing. The mismatch shows only when a load or a new
        // save looks for the injector of its record type.
        registry.Register(new Stranger());
        const string message = "No save injector found for type";

        var load = new LocalSaveData(new SaveModel(new(game.Clock.UtcNow), [new WalletSaveData()]));
        Assert.StartsWith(message, Assert.Throws<InvalidOperationException>(() => saver.LoadFromSave(load)).Message);
        Assert.StartsWith(message, Assert.Throws<InvalidOperationException>(saver.CreateSave).Message);
    }

    /// <summary>
    /// Passes everything on to the real packer, but holds the calling thread in Pack for one
    /// version until Resume is called.
    /// </summary>
    private sealed class StallingPacker(ISavePacker real, int stalledVersion) : ISavePacker, IDisposable
    {
        private readonly ManualResetEventSlim resumed = new();

        public void Resume() => resumed.Set();

        public JObject? Unpack(byte[]? raw) => real.Unpack(raw);

        public byte[] Pack(JObject document)
        {
            if ((int)document["header"]![SerializationHeader.VersionKey]! == stalledVersion)
            {
                resumed.Wait();
            }

            return real.Pack(document);
        }

        /// <summary>
        /// Releases a waiting Pack even when the test ends early on a failed assertion, so no
        /// thread stays blocked on the event.
        /// </summary>
        public void Dispose() => Resume();
    }

    /// <summary>
    /// Writes down the calls it gets in their order, and throws instead of loading when IsTorn is
    /// set.
    /// </summary>
    private sealed class Diary : ISaveable<WalletSaveData>
    {
        public List<string> Entries { get; } = [];

        public bool IsTorn { get; init; }

        public void PrepareInitial() => Entries.Add("fresh");

        /// <summary>
        /// Minutes is the minute part of the span, not its total length, so an age of 70 minutes
        /// would also read as 10.
        /// </summary>
        public void OnPostLoad(TimeSpan sinceSave, DateTime utcNow) => Entries.Add($"after {sinceSave.Minutes} min");

        public WalletSaveData Serialize() => new();

        public void Deserialize(WalletSaveData save, DateTime saveTime)
        {
            if (IsTorn)
            {
                throw new InvalidDataException("torn page");
            }

            Entries.Add("loaded");
        }
    }

    /// <summary>A second owner of the wallet's section; when well, it hands over the wallet's own record.</summary>
    private sealed class Flaky(Wallet wallet) : ISaveable<WalletSaveData>
    {
        /// <summary>Null makes it hand over no record, a text makes it throw that, and an empty text neither.</summary>
        public string? Failure { get; set; } = "";

        public void PrepareInitial()
        {
        }

        public void OnPostLoad(TimeSpan sinceSave, DateTime utcNow)
        {
        }

        public WalletSaveData Serialize() => Failure switch
        {
            null => null!,
            "" => wallet.Serialize(),
            _ => throw new InvalidOperationException(Failure),
        };

        public void Deserialize(WalletSaveData save, DateTime saveTime)
        {
        }
    }

    private sealed class Stranger : ISaveable<Stranger.Record>
    {
        public void PrepareInitial()
        {
        }

        public void OnPostLoad(TimeSpan sinceSave, DateTime utcNow)
        {
        }

        public Record Serialize() => new();

        public void Deserialize(Record save, DateTime saveTime)
        {
        }

        public sealed record Record : ISaveComponent;
    }
}
