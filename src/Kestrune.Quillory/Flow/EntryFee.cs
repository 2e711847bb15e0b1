using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Kestrune.Quillory.Flow;

/// <summary>Holds on to what the player paid for an attempt, coins or ticket, until the level has started.</summary>
public sealed class EntryFee
{
    private Money? paid;

    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;
    [Inject] public LevelStarted LevelStarted { get; init; } = null!;

    [PostConstruct]
    public void Subscribe()
    {
        AccountValueChanged.AddListener(NotePayment);
        LevelStarted.AddListener(_ => paid = null);
    }

    /// <summary>False when the attempt was free.</summary>
    public bool TryRefund()
    {
        if (paid is not { } fee)
        {
            return false;
        }

        paid = null;
        Wallet.Add(fee, $"LevelRefund_{LevelProvider.CurrentLevelNumber}");
        return true;
    }

    private void NotePayment(AccountChangedArgs change)
    {
        if (change.TransactionInfo?.Info.Split('_') is ["LevelStart" or "LevelRestart", _])
        {
            paid = new Money(change.Type, -change.Delta);
        }
    }
}
