using System.Collections.Immutable;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Harness;

public sealed partial class Game
{
    public int Coins => Balance<Coins>();

    /// <summary>"save.dat", once the writes that are under way have ended.</summary>
    public SaveFile Save => SaveFileNamed(LocalSaveWorker.FileName);

    public SaveFile Backup => SaveFileNamed(LocalSaveWorker.BackupName);

    public int Balance<T>()
        where T : CurrencyType<T>, new() => Get<IWallet>().GetAmountOf(CurrencyType<T>.Instance).ToInt();

    /// <summary>A section as it is on disk now.</summary>
    public T Saved<T>()
        where T : ISaveComponent => Save.Section<T>();

    /// <summary>Puts money into the wallet and plays the frame that saves it.</summary>
    public Game Give<T>(int amount)
        where T : ICurrencyType
    {
        Get<IWallet>().Add(amount.Of<T>(), "Gift");
        return Frames();
    }

    private SaveFile SaveFileNamed(string name)
    {
        Workers.WaitUntilIdle();
        return new SaveFile(Path.Combine(DataFolder, name));
    }

    /// <summary>Writes the save that the setup asks for. A restart finds what the game has made of it.</summary>
    private void PlantSave()
    {
        if (!Setup.SavedSections.IsEmpty)
        {
            Save.Model = new SaveModel(new SerializationHeader(Clock.UtcNow), Setup.SavedSections);
            Setup = Setup with { SavedSections = [] };
        }
    }
}

public sealed partial record GameSetup
{
    /// <summary>The save of a returning player. The owners of all other sections start fresh.</summary>
    public ImmutableList<ISaveComponent> SavedSections { get; init; } = [];

    public GameSetup WithSaved(ISaveComponent section) => this with
    {
        SavedSections = SavedSections.RemoveAll(other => other.GetType() == section.GetType()).Add(section),
    };

    /// <summary>Starts with a saved wallet, which holds only the balances given in this way.</summary>
    public GameSetup WithBalance<T>(int amount)
        where T : CurrencyType<T>, new()
    {
        var others = SavedSections.OfType<WalletSaveData>().SelectMany(wallet => wallet.Accounts);
        return WithSaved(new WalletSaveData { Accounts = [.. others, new(CurrencyType<T>.Instance.Name, amount, 0)] });
    }

    public GameSetup WithCoins(int coins) => WithBalance<Coins>(coins);
}
