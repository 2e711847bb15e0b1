using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>
/// The price, the payment and the accounts of every booster. A use is paid at the moment it takes effect, so that
/// nothing which happens while its cards fly can change the bill.
/// </summary>
public abstract class Booster(BoosterType type, Money freeUnit) : IBooster
{
    private int cardBoosters;

    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public BoosterPricingConfig PricingConfig { get; init; } = null!;
    [Inject] public FeatureAppearanceConfigProvider AppearanceConfig { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public IPlayerInputProvider PlayerInput { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public BoosterUsed BoosterUsed { get; init; } = null!;
    [Inject] public OpenShop OpenShop { get; init; } = null!;

    public string Name { get; } = type.ToString();

    public BoosterType Type => type;

    public abstract int FirstAppearanceLevel { get; }

    /// <summary>The booster's tutorial has started since the game did.</summary>
    public bool TutorialShown { get; private set; }

    public bool HasTutorialShown => TutorialShown || IsIntroduced;

    public virtual bool CanUse => true;

    public bool CanBeBought => HasFreeInBackpack || Wallet.CanSpend(GetPrice());

    public virtual bool IsUsingNow => false;

    public int FreeAvailable => Wallet.GetAmountOf(freeUnit.Type).ToInt() + cardBoosters;

    public bool HasFreeInBackpack => cardBoosters > 0;

    /// <summary>The uses that were paid in coins in this level.</summary>
    public int UseCount { get; private set; }

    public Money CashBackOnWin { get; private set; } = 0.Of<Coins>();

    public bool ForceHighlight
    {
        get;
        set
        {
            field = value;
            OnUpdate.Dispatch();
        }
    }

    public Signal OnUpdate { get; } = new();

    protected LevelMainView Level => LevelView.Value;

    protected FeaturesAppearanceTimeConfig Appearance => AppearanceConfig.AppearanceTimeConfig;

    protected TutorialSaveData? TutorialRecord => TutorialManager.TutorialsData.Find(record => record.Name == Name);

    protected abstract BoosterPricing Pricing { get; }

    protected virtual bool IsIntroduced => TutorialRecord is { IsCompleted: true };

    /// <summary>A move is under way that the booster must not cut into.</summary>
    protected virtual bool MustWait => PlayerInput.Locked;

    /// <summary>What the shop and the wallet know the booster by.</summary>
    private string Place => $"{Name}Booster";

    public Money GetPrice() =>
        FreeAvailable > 0 ? freeUnit : Pricing.GetPrice(LevelProvider.CurrentLevelNumber, UseCount).Of<Coins>();

    public void Use()
    {
        if (!Level.IsRunning || MustWait)
        {
            return;
        }

        if (CanBeBought)
        {
            Run().Forget();
        }
        else
        {
            OpenShop.Dispatch(true, Place);
        }
    }

    public virtual void AddCardBooster()
    {
        cardBoosters++;
        OnUpdate.Dispatch();
    }

    public void OnTutorialShown()
    {
        TutorialShown = true;
        OnUpdate.Dispatch();
    }

    public void ResetUseCounter() => (UseCount, cardBoosters, CashBackOnWin) = (0, 0, 0.Of<Coins>());

    /// <summary>The booster's effect. It calls <see cref="Pay"/> once, unless it finds nothing to do.</summary>
    protected abstract Task Apply();

    protected virtual void PlaySound() => Sounds.PlayFlipCardSound();

    /// <summary>Takes a booster card, or else a free unit, or else coins, and reports the use.</summary>
    protected Payment Pay()
    {
        var (price, coinsSpent, cashBack) = (GetPrice(), 0, 0.Of<Coins>());
        if (price.Type is Coins)
        {
            coinsSpent = price.Amount.ToInt();
            cashBack = (Pricing.Cashback * coinsSpent).Of<Coins>();
            UseCount++;
            CashBackOnWin = CashBackOnWin.AddSame(cashBack);
        }

        var tookCard = HasFreeInBackpack;
        if (tookCard)
        {
            cardBoosters--;
        }
        else
        {
            Wallet.Spend(price, $"BoosterPurchase_{Place}");
        }

        PlaySound();
        BoosterUsed.Dispatch(new BoosterUseData(LevelProvider.CurrentLevelNumber, Name, coinsSpent));
        return new Payment(price, tookCard, cashBack);
    }

    /// <summary>
    /// Gives back what a use took, as it was taken: a booster card stays one for this level, and coins neither count as
    /// a purchase nor earn cash-back any more.
    /// </summary>
    protected void Refund(Payment payment, string source)
    {
        if (payment.TookCard)
        {
            cardBoosters++;
        }
        else
        {
            Wallet.Add(payment.Price, source);
        }

        if (payment.Price.Type is Coins)
        {
            UseCount = Math.Max(UseCount - 1, 0);
            CashBackOnWin = CashBackOnWin.AddSame(payment.CashBack with { Amount = -payment.CashBack.Amount });
        }

        OnUpdate.Dispatch();
    }

    private async Task Run()
    {
        await Apply();
        OnUpdate.Dispatch();
    }

    /// <summary>What one use took, so that it can be given back.</summary>
    protected sealed record Payment(Money Price, bool TookCard, Money CashBack);
}
