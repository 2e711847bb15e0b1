/*
 * Lays out the missions button and the summary plate beside it, with one row for each of the three
 * levels. The plate follows ShowMissions and the button follows ButtonInteractable, so the logic
 * in the other half of the class only sets properties. A row is rebuilt when its model is
 * replaced; within a row, the bindings follow the model's own changes.
 */
namespace Kestrune.Quillory.Meta;

public sealed partial class MissionsPopUp
{
    internal static MissionsPopUp Build()
    {
        // The pop-up is created first because the button's action and the bindings below refer to
        // it. The scale animation plays on enable and not on awake, so the plate grows from 0.6 to
        // full size when it is shown.
        var popUp = new MissionsPopUp();
        return popUp.Sized(256, 260).Having(new MissionViewEnabler()).With(
            IconButton(Art.Missions, popUp.OpenMissionsPopUp).EnabledWhen(popUp, p => p.ButtonInteractable)
                .Named("MissionsButton").Sized(210).Pinned(Anchor.Top)
                .With(InterestIndicator.For(InterestType.Mission)),
            Tag(Caption("tabMissions", TextStyles.SmallLight)).Pinned(Anchor.Bottom),
            Plate(
                Column(
                    popUp.Line(MissionLevel.Easy, p => p.EasyMissionVM),
                    popUp.Line(MissionLevel.Medium, p => p.MediumMissionVM),
                    popUp.Line(MissionLevel.Hard, p => p.HardMissionVM)).Spaced(6))
                .Padded(new Insets(24, 28, 24, 24)).Named("MissionsSummary").Blocking()
                .Pinned(Anchor.TopLeft, 256, 20).ShownWhen(popUp, p => p.ShowMissions)
                .Having(new TweenAnimationScale
                {
                    PlayOnAwake = false,
                    PlayOnEnable = true,
                    StartValue = new Vector2(0.6f),
                    Duration = 0.2f,
                    EaseFunction = Ease.OutBack,
                }));
    }

    /// <summary>
    /// The children of one filled row; Line calls this only for a model that holds a mission.
    /// </summary>
    private static ISceneObject[] Summary(MissionViewModel model, MissionLevel slot) =>
    [
        MissionLook.Medal(model, slot, 190).Pinned(Anchor.Left, 18, 6),
        Paragraph(style: TextStyles.Body with { Size = 44 }).Bind(model, m => m.Description)
            .Aligned(Anchor.Left).Sized(640, 110).Pinned(Anchor.TopLeft, 222, -20),
        MissionLook.ProgressBar(model).Sized(430, 68).Pinned(Anchor.BottomLeft, 218, 44),
        Fitting(MissionLook.Reward(model, 80)).Sized(210, 84).Pinned(Anchor.BottomRight, -28, 36),
    ];

    /// <summary>
    /// Mission is read when the callback runs, so a model should be filled before it is assigned to
    /// its property, as ModelOf does.
    /// </summary>
    private Image Line(MissionLevel slot, Func<MissionsPopUp, MissionViewModel> modelOf) =>
        new Image(Art.Row).Sized(900, 250).Bind(this, modelOf, (line, model) =>
        {
            // The old children belong to the previous model and would otherwise stay beneath the
            // new ones.
            line.Node.DestroyChildren();
            line.With(model.Mission is null
                ? [Paragraph("missionNone", TextStyles.Note).NoWiderThan(760)]
                : Summary(model, slot));
        });
}
