/*
 * Spoils save files on disk and checks that the next start notices it, turns to the backup or else
 * starts afresh, and keeps the damaged files under another name. xUnit creates the class anew for
 * each test, so each gets its own game with 777 coins and one FreeAddCards. The tests announce the
 * expected errors to the log, damage the files while the game exists, and then start it again or
 * hand the bytes to the pipeline directly.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

public sealed class DamagedSaveTests : IDisposable
{
    private const int Balance = 777;
    private const string Unreadable = "Error while processing save";

    /// <summary>
    /// Keyed by name, so that the theory passes plain strings and looks the action up. The damages
    /// reach from raw bytes through a wrong key to documents that decrypt well but do not fit.
    /// Cutting 16 bytes removes one whole AES block, so the length alone gives nothing away. Bit
    /// 300 lies in byte 37, behind the 16 bytes of the vector.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveFile>> Damages = new()
    {
        ["empty"] = file => file.Bytes = [],
        ["truncated"] = file => file.Bytes = file.Bytes[..^16],
        ["bit flipped"] = file => file.Bytes = Flipped(file.Bytes, bit: 300),
        ["plain text"] = file => file.Bytes = "Dear diary"u8.ToArray(),
        ["another program's JSON"] = file => file.Bytes = Encoding.Unicode.GetBytes("""{"volume": 3}"""),
        ["another key"] = file => file.Bytes = new SavePacker(new() { Pass = [1], Salt = [2] }).Pack(file.Document),
        ["no version"] = file => file.Edit(save => save["header"] = new JObject()),
        ["null section"] = file => file.Edit(save => save["Wallet"] = null),
        ["unfit field"] = file => file.Edit(save => save["Wallet"]!["accounts"] = "many"),
    };

    /// <summary>
    /// The one FreeAddCards marks this state: a fresh start has none.
    /// </summary>
    private readonly Game game = Game.Start(new GameSetup().WithCoins(Balance)).Give<FreeAddCards>(1);

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void The_backup_takes_over_and_the_damaged_file_is_kept(string damage)
    {
        game.Log.ExpectError(Unreadable);
        Damages[damage](game.Save);
        // Taken before the restart, which moves the file away and writes a sound one in its place.
        var damaged = game.Save.Bytes;

        Assert.Equal(Balance, game.Restart().Coins);
        Assert.Equal(Balance + 1, game.Give<Coins>(1).Restart().Coins);
        // Just one file after two restarts: the second start found nothing to complain about.
        Assert.Equal([damaged], SetAsideFiles());
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_fresh_and_keeps_them_each_time()
    {
        // One distinct byte for each file, so that the files set aside can be told apart at the
        // end.
        game.Log.ExpectError(Unreadable);
        (game.Save.Bytes, game.Backup.Bytes) = ([1], [2]);
        Assert.Equal(0, game.Restart().Balance<FreeAddCards>());
        (game.Give<Coins>(1).Save.Bytes, game.Backup.Bytes) = ([3], [4]);
        game.Restart().Give<Coins>(1);
        // Two rounds with two files each leave four, so the later pair has not overwritten the
        // earlier.
        Assert.Equal([1, 2, 3, 4], SetAsideFiles().Select(bytes => (int)bytes[0]).Order());
    }

    /// <summary>
    /// The format has no checksum, so over many vectors a flip now and then leaves a plausible save behind. The save is
    /// therefore written again behind a fixed vector, and every damage of that one file must be caught.
    /// </summary>
    [Fact]
    public async Task No_flipped_bit_and_no_truncation_of_a_save_passes_for_a_different_one()
    {
        game.Log.ExpectError(Unreadable);
        var (pipeline, file) = (game.Get<SavePipeline>(), BehindFixedVector(game.Save.Bytes));
        var wallet = game.Saved<WalletSaveData>().Accounts;
        // One flip for each byte, with the bit moving along: offset 10 gives bit 82, which is bit
        // 2 of byte 10.
        var flips = Enumerable.Range(0, file.Length).Select(offset => Flipped(file, (offset * 8) + (offset % 8)));
        // Each shorter length from zero up to one byte less than the whole.
        var truncations = Enumerable.Range(0, file.Length).Select(length => file[..length]);

        foreach (var damaged in flips.Concat(truncations))
        {
            var read = await pipeline.GetSaveModelAsync(new StringSaveReader(), Convert.ToBase64String(damaged));
            if (!read.HasErrors)
            {
                // A damaged file may read without errors only if the wallet comes out unchanged.
                Assert.Equal(wallet, read.SaveModel!.Components.OfType<WalletSaveData>().Single().Accounts);
            }
        }
    }

    [Fact]
    public async Task A_damaged_file_that_cannot_be_set_aside_stops_the_start()
    {
        game.Log.ExpectError(Unreadable);
        game.Save.Bytes = [1];
        // The second folder operation fails and so do those after it, so the damaged file cannot
        // be moved away.
        var worker = new LocalSaveWorker(new FaultyFolder(game.DataFolder, failAt: 2, staysDown: true));
        var command = new StartProcessingSavesCommand
        {
            RemoteWorker = worker,
            SavePipeline = game.Get<SavePipeline>(),
            SaveHolder = new SaveHolder(),
        };
        command.Execute();
        // Execute itself does not throw; the failure reaches whoever asks the holder for the save.
        await Assert.ThrowsAsync<IOException>(command.SaveHolder.RetreiveAsync);
    }

    [Fact]
    public void A_save_that_cannot_be_applied_says_so_and_is_not_overwritten()
    {
        // The file still decrypts and parses; only the currency name is unknown to the game.
        game.Save.Edit(save => save["Wallet"]!["accounts"]![0]!["currency"] = "Doubloons");
        var before = game.Save.Bytes;
        game.Log.ExpectError("Error during deserializing");
        game.Log.ExpectError("Critical error occured during save applying");
        game.Log.ExpectError("Could not insert into");

        // Giving a coin and quitting are both occasions to save, and neither may touch the file
        // after the failed start.
        game.Relaunch().WaitUntil(() => game.Texts.Contains("Quillory could not start")).Give<Coins>(1).Quit();
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(game.DataFolder, LocalSaveWorker.FileName)));
    }

    /// <summary>
    /// Encrypts the content of a save again behind the vector 10..1F, so that the bytes under test
    /// are the same in each run. A file is the 16-byte vector followed by the AES-CBC text, and the
    /// key is derived from the pass and salt of the game's SaveKey.
    /// </summary>
    private static byte[] BehindFixedVector(byte[] file)
    {
        var secret = Assets.Load<SaveKey>(SaveKey.Path)!;
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(secret.Pass, secret.Salt, 1000, HashAlgorithmName.SHA1, 16);
        byte[] vector = [.. Enumerable.Range(0x10, 16).Select(value => (byte)value)];
        return [.. vector, .. aes.EncryptCbc(aes.DecryptCbc(file[16..], file[..16]), vector)];
    }

    /// <summary>
    /// Works on a copy, since callers flip the same array many times. Bit 300 becomes byte 37 and
    /// the mask 1 &lt;&lt; 4.
    /// </summary>
    private static byte[] Flipped(byte[] bytes, int bit)
    {
        byte[] copy = [.. bytes];
        copy[bit / 8] ^= (byte)(1 << (bit % 8));
        return copy;
    }

    /// <summary>
    /// The pattern takes in the damaged copies of the save and of its backup.
    /// </summary>
    private IEnumerable<byte[]> SetAsideFiles() =>
        Directory.GetFiles(game.DataFolder, "save.dat*.damaged-*").Select(File.ReadAllBytes);
}
