/*
 * Holds the state of the offer pop-up and turns an offer's data into the texts and flags that its
 * rows are bound to. Init needs the purchase button to be set already, since it writes the
 * button's payload; it then sorts the rewards into coins and tiles. From then on Update renews the
 * countdown, and a purchase or the close button destroys the node.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.Economy;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Monetization;

/// <summary>Shows an offer's rewards, price and countdown. It can still be bought when that has run out.</summary>
public sealed partial class StarterPackWindow : OfferBaseView, IUpdatable
{
    private PurchaseButton purchaseButton = null!;

    [ObservableProperty]
    public partial string OldPrice { get; private set; } = "";

    [ObservableProperty]
    public partial bool OldPriceExists { get; private set; }

    [ObservableProperty]
    public partial int CoinsReward { get; private set; }

    [ObservableProperty]
    public partial bool CoinsExists { get; private set; }

    [ObservableProperty]
    public partial string TimerString { get; private set; } = "";

    /// <summary>The rewards other than coins.</summary>
    public ObservableCollection<OfferRewardViewModel> Rewards { get; } = [];

    /// <summary>The text in front of the countdown.</summary>
    public string TimerStringFormat { get; init; } = "";

    public override void Init(OfferData data, SingleOfferSave save)
    {
        base.Init(data, save);
        purchaseButton.Payload = data.ID;
        // The invariant culture keeps the separators the same on every device: 1234.5 becomes
        // "$1,234.50".
        OldPrice = string.Create(CultureInfo.InvariantCulture, $"${data.OldPrice:N2}");
        // A price of zero still gives the text "$0.00", so this flag is what hides it.
        OldPriceExists = data.OldPrice > float.Epsilon;
        data.Rewards.ForEach(AddReward);
        // Fills the countdown at once, so that it is not blank until the next update.
        Update();
    }

    public override void OnPurchased(StoreProduct product)
    {
        base.OnPurchased(product);
        CloseWindow();
    }

    public void CloseWindow() => Node.Destroy();

    public void Update() => TimerString = TimerStringFormat + OfferTimerModel.Of(Save).Countdown;

    private void AddReward(OfferCurrencyReward reward)
    {
        // Coins have a line of their own in the window, so they are kept out of Rewards and add no
        // tile.
        if (reward.CurrencyName == nameof(Coins))
        {
            (CoinsReward, CoinsExists) = (reward.Amount, true);
        }
        else
        {
            Rewards.Add(new(Icons.Get<OffersIcons>()!.IconByType(reward.ToMoney().Type), reward.Amount));
        }
    }
}

/// <summary>One reward of an offer's window.</summary>
public sealed partial class OfferRewardViewModel(Sprite icon, int amount) : ObservableObject
{
    [ObservableProperty]
    public partial Sprite Icon { get; set; } = icon;

    [ObservableProperty]
    public partial string Amount { get; set; } = $"x{amount}";
}
