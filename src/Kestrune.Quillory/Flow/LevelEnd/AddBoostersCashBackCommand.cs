/*
 * Records the total cash back in the level's result, which must exist by then, and pays the wallet
 * entry by entry, so that each amount is booked under its own source.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Kestrune.Quillory.Flow;

/// <summary>Gives the winner back a share of the coins that went on boosters.</summary>
public sealed class AddBoostersCashBackCommand : Command
{
    [Inject] public Level Level { get; init; } = null!;
    [Inject] public BoostersProvider BoostersProvider { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;

    public override void Execute()
    {
        Level.CurrentLevelResultData!.BoostersCashBack = BoostersProvider.GetTotalCurrentLevelCashBack();
        foreach (var (cashBack, source) in BoostersProvider.GetListOfCurrentLevelCashBacks())
        {
            Wallet.Add(cashBack, source);
        }
    }
}
