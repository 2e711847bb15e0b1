/*
 * Lays out the missions panel as a column of slots, one for each MissionLevel, and the notice for
 * the time before missions are unlocked. Each slot has a fixed well, seen while it has no mission,
 * and a movable container that holds the cell. Slot records that container in the dictionary which
 * the sliding code reads, so a window must come from Build before it starts.
 */
using Solvane.Localization;

namespace Kestrune.Quillory.Meta;

public sealed partial class MissionsWindow
{
    /// <summary>
    /// Fixed, so that a slot keeps its place in the column while its cell slides away or is
    /// missing.
    /// </summary>
    private const float SlotHeight = 570;

    /// <summary>The panel, which hides itself until missions are unlocked.</summary>
    internal static MissionsWindow Build()
    {
        // Slot is an instance method that binds to the window and fills its containers, so the
        // window must exist before the column is made.
        var window = new MissionsWindow();
        return window.Stretched().Clipped().Having(new MissionViewEnabler()).With(
            Column(Enum.GetValues<MissionLevel>().Select(window.Slot)).Spaced(30).FullWidth());
    }

    /// <summary>What stands in the panel's place until then; the label says at which level that will be.</summary>
    internal static LinearLayout LockedNotice(Label availability) => Column(
        Row(Art.Medals.Select(medal => Medal(Icon(medal, 300), Icon(Art.Padlock)))).Spaced(10),
        Paragraph("missionsPromise").NoWiderThan(860),
        Divider(),
        Caption("tabMissions"),
        availability).Spaced(36).Named("MissionsLocked");

    /// <summary>
    /// The row lights up and the button is enabled by the same flag, IsCompleted. The button calls
    /// the model, which passes the mission on to the window's CompleteMission.
    /// </summary>
    private static Image Cell(MissionViewModel model, MissionLevel slot) =>
        new Image().Bind(model, m => m.IsCompleted ? Art.LitRow : Art.Row).Named($"Mission{slot}").Stretched().With(
            MissionLook.Medal(model, slot, 300).Pinned(Anchor.TopLeft, 30, -36),
            Caption($"mission{slot}", TextStyles.Note).Sized(260, 60).Pinned(Anchor.BottomLeft, 50, 170),
            Caption().Bind(model, m => TitleOf(m))
                .Aligned(Anchor.Left).Sized(630, 90).Pinned(Anchor.TopLeft, 356, -40),
            Paragraph(style: TextStyles.Body with { Size = 52 }).Bind(model, m => m.Description)
                .Aligned(Anchor.Left).Sized(630, 136).Pinned(Anchor.TopLeft, 356, -128),
            MissionLook.ProgressBar(model).Sized(634, 76).Pinned(Anchor.TopLeft, 352, -276),
            Fitting(MissionLook.Reward(model, 112)).Sized(280, 120).Pinned(Anchor.BottomLeft, 40, 52),
            PrimaryButton("collect", model.CollectReward).EnabledWhen(model, m => m.IsCompleted)
                .Named($"CollectMission{slot}").Sized(640, 156).Pinned(Anchor.BottomLeft, 349, 42));

    /// <summary>
    /// Options past King have titles of their own. A rank, or no option, falls back to the
    /// mission's type: a Score mission uses the key "missionKindScore".
    /// </summary>
    private static string TitleOf(MissionViewModel model) => L10n.Localize(
        model.AdditionalOptions > MissionAdditionalOptions.King
            ? $"missionKind{model.AdditionalOptions}"
            : $"missionKind{model.Name}");

    /// <summary>
    /// The container is stored before it is bound, and the well is its sibling rather than its
    /// child, so the well stays put when the container moves.
    /// </summary>
    private Node Slot(MissionLevel slot) => Group(
        Well(Icon(Art.Quill), Paragraph("missionNone", TextStyles.Note).NoWiderThan(640))
            .Stretched(new Insets(16, 16, 16, 28)).ShownWhen(this, w => w[slot].Mission is null),
        (containers[slot] = Layer()).Named($"MissionContainer{slot}").Bind(this, w => w[slot], (container, model) =>
        {
            // Replacing the slot's model clears the old cell; an empty model adds none and leaves
            // the well in view.
            container.DestroyChildren();
            container.With(model.Mission is null ? [] : [Cell(model, slot)]);
        })).FullWidth().High(SlotHeight);
}
