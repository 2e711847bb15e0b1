/*
 * Accepts any reward and shows its panel on demand, while `VisualRewarder` prefers goals that are
 * not hidden. The start of a flight launches a coroutine that slides the panel in, waits for
 * `hideTime` and slides it out. Later flights and arriving icons only move `hideTime`, which the
 * waiting coroutine reads afresh at each check.
 */
namespace Solvane.Economy;

/// <summary>The goal of last resort: its panel slides in from the left for as long as icons arrive.</summary>
public sealed class HiddenRewardGoal(Node parentObject) : RewardGoal
{
    private const float ShowTime = 0.1f;
    private const float LeftOffset = 150;
    private const float ShowTimeAfterPunchSeconds = 0.7f;
    private const float MinimumShowTime = 2;
    private const float LongestExtension = 3;

    private Vector2 place;
    private double hideTime;
    private bool isShown;

    public override bool IsHidden => true;

    private Vector2 Aside => place - new Vector2(LeftOffset, 0);

    public override bool CanAccept(Reward reward) => true;

    public override void OnAnimationStart()
    {
        base.OnAnimationStart();
        if (isShown)
        {
            // Started at second 10, the panel stays until 12; another flight at 10.5 gives
            // min(13.5, 14) = 13.5.
            hideTime = Math.Min(Time.Now + LongestExtension, hideTime + MinimumShowTime);
        }
        else
        {
            hideTime = Time.Now + MinimumShowTime;
            StartCoroutine(ShowUntilHideTime());
        }
    }

    public override void Punch()
    {
        base.Punch();
        // The maximum means that an arrival can only prolong the stay: at 11.8 it moves 12 to
        // 12.5.
        hideTime = Math.Max(Time.Now + ShowTimeAfterPunchSeconds, hideTime);
    }

    protected override void Init() => place = parentObject.Hidden().AnchoredPosition;

    private IEnumerable<Wait> ShowUntilHideTime()
    {
        // A panel that is just leaving turns round.
        parentObject.KillTweens();
        (isShown, parentObject.AnchoredPosition, parentObject.Active) = (true, Aside, true);
        parentObject.MoveAnchoredTo(place, ShowTime);
        yield return Wait.Until(() => Time.Now > hideTime);

        // Cleared before the slide out, so a flight that starts meanwhile launches a new coroutine
        // instead of extending one that has stopped waiting.
        isShown = false;
        parentObject.MoveAnchoredTo(Aside, ShowTime).OnComplete(() => parentObject.Hidden().AnchoredPosition = place);
    }
}
