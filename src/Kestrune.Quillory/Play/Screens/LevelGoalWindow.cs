/*
 * Prepare reads the current level, its goal and its price, then reprices whenever an account
 * changes until the player has paid. StartCurrentLevel either opens the shop or spends the cost
 * and hands over to Launch, which closes the window once the launcher is done. Closing unpaid over
 * a given-up attempt leads home instead.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Solvane.App;
using Solvane.Economy;
using Solvane.Localization;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>What lies under the goal window: the home screen, or an attempt that was given up.</summary>
public sealed record LevelGoalWindowOptions : IWindowOptions
{
    /// <summary>
    /// Decides both how the level is launched and whether closing unpaid has to switch to the home
    /// screen.
    /// </summary>
    public bool OpenedFromHomeWindow { get; init; }
}

/// <summary>Shows the next level's goal and price, takes the payment and starts the level.</summary>
public sealed partial class LevelGoalWindow : Window<LevelGoalWindowOptions>
{
    private static readonly Money Ticket = 1.Of<FreeLevel>();

    /// <summary>
    /// Set in Prepare; the label, the hard flag and the price can't be read before that.
    /// </summary>
    private Level currentLevel = null!;
    /// <summary>
    /// Once true, it freezes Cost and keeps BeforeClosing from sending the player home.
    /// </summary>
    private bool isPaid;

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public GameFieldConfig GameFieldConfig { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public LevelLauncher Launcher { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;
    [Inject] public OpenShop OpenShop { get; init; } = null!;

    public override bool IsPopup => true;

    /// <summary>The number of cards to clear.</summary>
    public int LevelGoal { get; private set; }

    public string LevelGoalText => $"x{LevelGoal}";

    public string CurrentLevelLabel => L10n.Localize("levelNumber", currentLevel.LevelNumber);

    public bool IsHardLabel => currentLevel.LevelConfig.IsHardLabel;

    [ObservableProperty]
    public partial bool EnoughMoney { get; private set; }

    public string CostText => Cost == Ticket ? "x1" : Cost.Amount.ToInt().Grouped();

    public Sprite? CostIcon => Cost.Type.Icon;

    /// <summary>A ticket if the player has one, else the entry price.</summary>
    [ObservableProperty]
    private partial Money Cost { get; set; }

    public void StartCurrentLevel()
    {
        if (!EnoughMoney)
        {
            // The window isn't closed here, so coins bought in the shop can update EnoughMoney and
            // allow another try.
            OpenShop.Dispatch(true, "StartLevel");
            return;
        }

        (isPaid, Node.Interactable) = (true, false);
        // isPaid must be set by now. Otherwise, with a last ticket spent, an account change could
        // turn Cost into the entry price, and the next line would report money spent.
        Wallet.Spend(Cost, $"LevelStart_{currentLevel.LevelNumber}");
        Launch(moneySpent: Cost != Ticket).Forget();
    }

    protected override void Prepare()
    {
        Sounds.PlayPopUpSound();
        currentLevel = LevelProvider.CurrentLevel;
        LevelGoal = GameFieldConfig.GetGoalByLevelId(currentLevel.LevelConfig.LevelId).CardsAmount;
        UpdateCost();
        Listen(AccountValueChanged, _ => UpdateCost());
    }

    protected override void BeforeClosing()
    {
        if (!Options.OpenedFromHomeWindow && !isPaid)
        {
            SwitchToHomeView.Dispatch(new ShouldPrepareForNextLevelModel());
        }

        Sounds.PlayButtonClickSound();
    }

    private void UpdateCost()
    {
        if (!isPaid)
        {
            // A ticket goes first even if the player has coins. Without one, a price of 900
            // against 500 coins leaves EnoughMoney false.
            Cost = Wallet.CanSpend(Ticket) ? Ticket : currentLevel.LevelEconomy.LevelEntryCost;
            EnoughMoney = Wallet.CanSpend(Cost);
        }
    }

    private async Task Launch(bool moneySpent)
    {
        await (Options.OpenedFromHomeWindow
            ? Launcher.EnterFromHome(currentLevel, moneySpent)
            : Launcher.Restart(currentLevel, moneySpent));
        Close();
    }
}
