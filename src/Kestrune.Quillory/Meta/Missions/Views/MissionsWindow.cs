/*
 * Runs the three slots of the panel and moves their cells. At start each held mission gets a model
 * in the slot of its level; from then on OnMissionCreated brings in new ones. Collecting goes from
 * the cell's button through the model to CompleteMission, which slides the container out, empties
 * the slot and only then tells the provider. The template must have filled the containers before
 * any of this.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Meta;

/// <summary>The missions panel. A collected mission leaves to the right, and the next comes in from the left.</summary>
public sealed partial class MissionsWindow : View
{
    /// <summary>
    /// Used in both directions: a cell leaves towards +2000 and the next one enters from -2000.
    /// </summary>
    private const float SlideDistance = 2000;
    private const float SlideSeconds = 1;

    /// <summary>
    /// The nodes that slide, filled by Slot in the template. CenterOf asks for the parent instead,
    /// which does not move with them.
    /// </summary>
    private readonly Dictionary<MissionLevel, Node> containers = [];

    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    [ObservableProperty]
    public partial MissionViewModel EasyMissionViewModel { get; private set; } = new();

    [ObservableProperty]
    public partial MissionViewModel MediumMissionViewModel { get; private set; } = new();

    [ObservableProperty]
    public partial MissionViewModel HardMissionViewModel { get; private set; } = new();

    /// <summary>
    /// Maps a level to its observable property, so that assigning through the indexer notifies the
    /// bindings. A level other than Easy or Medium lands in the Hard slot.
    /// </summary>
    private MissionViewModel this[MissionLevel slot]
    {
        get => slot switch
        {
            MissionLevel.Easy => EasyMissionViewModel,
            MissionLevel.Medium => MediumMissionViewModel,
            _ => HardMissionViewModel,
        };
        set
        {
            // Releases the outgoing model while the getter still returns it; after the assignment
            // it could no longer be reached here.
            this[slot].Unsubscribe();
            _ = slot switch
            {
                MissionLevel.Easy => EasyMissionViewModel = value,
                MissionLevel.Medium => MediumMissionViewModel = value,
                _ => HardMissionViewModel = value,
            };
        }
    }

    /// <summary>The world point where a slot's cell rests.</summary>
    public Vector2 CenterOf(MissionLevel slot) => containers[slot].Parent!.WorldRect.Center;

    protected override void OnStart()
    {
        foreach (var mission in MissionsProvider.AvailableMissions)
        {
            Show(mission);
        }

        // Missions held at start are shown in place without a slide; only those created afterwards
        // come in from the left.
        Listen(MissionsProvider.OnMissionCreated, SlideIn);
    }

    /// <summary>Names the slots rather than walking the dictionary, whose enumerator was compiled in the frame that deals.</summary>
    protected override void OnDestroy()
    {
        EasyMissionViewModel.Unsubscribe();
        MediumMissionViewModel.Unsubscribe();
        HardMissionViewModel.Unsubscribe();
    }

    private void Show(IMission mission)
    {
        // Filled before it is assigned, because the slot's binding reads Mission to decide whether
        // to build a cell.
        var model = new MissionViewModel();
        model.Init(mission, CompleteMission);
        this[mission.Data.Level] = model;
    }

    private void CompleteMission(IMission mission)
    {
        var container = containers[mission.Data.Level];
        // Blocks a second press on the collect button during the slide, which would complete the
        // mission twice. SlideIn turns input on again.
        container.Interactable = false;
        // Ends a slide that is still running, for instance when a mission is collected while it
        // comes in, so that two tweens do not pull at one position.
        container.KillTweens();
        container.MoveAnchoredTo(new Vector2(SlideDistance, 0), SlideSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            // The slot is emptied before the provider is told. If the provider creates the next
            // mission within that call, SlideIn fills the slot, and emptying it afterwards would
            // wipe the new cell.
            this[mission.Data.Level] = new MissionViewModel();
            MissionsProvider.CompleteMission(mission);
            Sounds.PlayItemPurchasedSound();
        });
    }

    private void SlideIn(IMission mission)
    {
        Show(mission);
        // Jumps to the left edge first, since the container still stands at the right where the
        // last mission left it.
        var container = containers[mission.Data.Level].At(-SlideDistance, 0);
        container.Interactable = true;
        container.KillTweens();
        container.MoveAnchoredTo(Vector2.Zero, SlideSeconds).Eased(Ease.InSine);
    }
}
