namespace Solvane.Monetization;

/// <summary>The store transactions whose goods the player has. It is kept in the same save as those goods.</summary>
public interface IPurchaseLedger
{
    bool IsGranted(string transactionId);

    /// <summary>Asks for a save.</summary>
    void MarkGranted(string transactionId);

    /// <summary>Forgets every other transaction; that is written with the next save.</summary>
    void KeepOnly(IEnumerable<string> transactionIds);
}
