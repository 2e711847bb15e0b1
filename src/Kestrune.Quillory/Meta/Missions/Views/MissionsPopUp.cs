/*
 * Opens and closes the summary and supplies its three models. A press on the button shows the
 * plate and disables the button; the next touch down hides it, and shortly after the touch is
 * lifted the button works again. Whenever the missions' interest updates, the models are thrown
 * away and built anew from the provider.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Meta;

/// <summary>A button that shows the three missions at a glance, until the next touch anywhere.</summary>
public sealed partial class MissionsPopUp : View
{
    /// <summary>Keeps the touch that closed the pop-up from opening it again.</summary>
    private const float ReopenDelay = 0.1f;

    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;
    [Inject] public IMissionsInterest MissionsInterest { get; init; } = null!;

    [ObservableProperty]
    public partial MissionViewModel EasyMissionVM { get; private set; } = new();

    [ObservableProperty]
    public partial MissionViewModel MediumMissionVM { get; private set; } = new();

    [ObservableProperty]
    public partial MissionViewModel HardMissionVM { get; private set; } = new();

    [ObservableProperty]
    public partial bool ShowMissions { get; private set; }

    [ObservableProperty]
    public partial bool ButtonInteractable { get; private set; } = true;

    /// <summary>
    /// Read once at start, so missions unlocked later do not open the summary until the view starts
    /// again.
    /// </summary>
    [ObservableProperty]
    public partial bool MissionsAvailable { get; private set; }

    public void OpenMissionsPopUp()
    {
        if (MissionsAvailable)
        {
            (ButtonInteractable, ShowMissions) = (false, true);
        }
    }

    protected override void OnStart()
    {
        MissionsAvailable = MissionsProvider.Available;
        // Only hides the plate. The button stays disabled, so this same touch cannot press it.
        Listen(PointerInput.TouchDown, _ => ShowMissions = false);
        // Runs after every touch, also the one that opened the plate; UpdateButton then finds
        // ShowMissions true and leaves the button off.
        Listen(PointerInput.TouchUp, _ => Tween.DelayedCall(this, ReopenDelay, UpdateButton));
        if (MissionsAvailable)
        {
            // Listening comes with a first read, since missions may already be held before any
            // update arrives.
            Listen(MissionsInterest.UpdateInterest, ReadMissions);
            ReadMissions();
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    private void UpdateButton() => ButtonInteractable = !ShowMissions;

    private void ReadMissions()
    {
        // The old models still listen to their missions, so they are released before the
        // references to them are lost.
        Unsubscribe();
        EasyMissionVM = ModelOf(MissionLevel.Easy);
        MediumMissionVM = ModelOf(MissionLevel.Medium);
        HardMissionVM = ModelOf(MissionLevel.Hard);
    }

    private MissionViewModel ModelOf(MissionLevel slot)
    {
        var model = new MissionViewModel();
        // A level with no held mission keeps an empty model, which the row shows as "missionNone".
        if (MissionsProvider.AvailableMissions.FirstOrDefault(held => held.Data.Level == slot) is { } mission)
        {
            model.Init(mission);
        }

        return model;
    }

    private void Unsubscribe()
    {
        EasyMissionVM.Unsubscribe();
        MediumMissionVM.Unsubscribe();
        HardMissionVM.Unsubscribe();
    }
}
