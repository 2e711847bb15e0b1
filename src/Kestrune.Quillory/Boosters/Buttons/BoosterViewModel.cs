using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;
using Solvane.Localization;

namespace Kestrune.Quillory.Boosters;

/// <summary>What a booster's button shows, for one level. It keeps itself up to date.</summary>
public sealed partial class BoosterViewModel(BoosterType type) : View
{
    private IBooster booster = null!;

    [Inject] public BoostersProvider Provider { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;

    public BoosterType Type => type;

    /// <summary>Raised after every press, whatever came of it.</summary>
    public Signal OnBoosterUsed { get; } = new();

    /// <summary>The booster has something to do, and no tutorial but its own is running.</summary>
    [ObservableProperty]
    public partial bool CanUse { get; private set; }

    [ObservableProperty]
    public partial bool IsUsingNow { get; private set; }

    [ObservableProperty]
    public partial int Price { get; private set; }

    [ObservableProperty]
    public partial string FreeAmount { get; private set; } = "";

    /// <summary>False while the booster is still locked.</summary>
    [ObservableProperty]
    public partial bool CanBeUsedThisLevel { get; private set; }

    [ObservableProperty]
    public partial bool FreeAmountDisplayed { get; private set; }

    [ObservableProperty]
    public partial bool IsCostLabelDisplayed { get; private set; }

    [ObservableProperty]
    public partial bool IsFreeLabelDisplayed { get; private set; }

    [ObservableProperty]
    public partial bool HasFreeInBackpack { get; private set; }

    [ObservableProperty]
    public partial bool ShowHighlight { get; private set; }

    public int FirstAppearanceLevel => booster.FirstAppearanceLevel;

    /// <summary>The booster is locked until a later level, rather than until its tutorial.</summary>
    public bool IsStillToCome => !CanBeUsedThisLevel && LevelView.Value.LevelNumber < FirstAppearanceLevel;

    /// <summary>Shows a booster and follows the tutorials. The start does this for the booster of its type.</summary>
    public void Init(IBooster shown)
    {
        booster = shown;
        Unsubscribe();
        TutorialManager.OnTutorialsActiveChanged.AddListener(UpdateViewModel);
        UpdateViewModel();
    }

    public void Unsubscribe() => TutorialManager.OnTutorialsActiveChanged.RemoveListener(UpdateViewModel);

    public void Use()
    {
        booster.Use();
        OnBoosterUsed.Dispatch();
        UpdateViewModel();
    }

    public void UpdateViewModel()
    {
        var isFree = booster.FreeAvailable > 0;
        CanUse = booster.CanUse
            && (!TutorialManager.IsTutorialsActive || TutorialManager.ActiveTutorialName == booster.Name);
        IsUsingNow = booster.IsUsingNow;
        Price = booster.GetPrice().Amount.ToInt();
        FreeAmount = booster.HasFreeInBackpack ? L10n.Localize("boosterFree") : $"x{booster.FreeAvailable}";
        CanBeUsedThisLevel = booster.HasTutorialShown;
        FreeAmountDisplayed = CanBeUsedThisLevel && CanUse && isFree;
        IsCostLabelDisplayed = CanBeUsedThisLevel && !isFree;
        HasFreeInBackpack = CanBeUsedThisLevel && booster.HasFreeInBackpack;
        IsFreeLabelDisplayed = CanBeUsedThisLevel && isFree;
        ShowHighlight = HasFreeInBackpack || IsUsingNow || booster.ForceHighlight;
    }

    protected override void OnStart()
    {
        Init(Provider.Get(type));
        Node.WhenDestroyed(Unsubscribe);

        // One booster changes what another can do: an undo brings a lock back for the wind.
        foreach (var any in Provider.Boosters)
        {
            Listen(any.OnUpdate, UpdateViewModel);
        }

        Listen(LevelView.Value.RestStack.OnCardsChanged, UpdateViewModel);
        Listen(CardsMoved, _ => UpdateViewModel());
        Listen(AccountValueChanged, _ => UpdateViewModel());
    }

    private void UpdateViewModel(bool isTutorialActive) => UpdateViewModel();
}
