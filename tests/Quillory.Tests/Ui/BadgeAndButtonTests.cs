/*
 * Checks three small controls on a staged game: a badge that sums its counts, a button that
 * answers once until reset, and a hint bubble that can be shown and hidden in mid-animation. Each
 * test drives the control, lets time pass for its animation, and then reads its node.
 */
using Kestrune.Quillory.Look;
using Solvane.Ui;

namespace Quillory.Tests.Ui;

public sealed class BadgeAndButtonTests
{
    [Fact]
    public void A_badge_shows_the_sum_of_its_counts_and_shrinks_away_with_its_last_number()
    {
        using var game = Game.Start();
        var label = Kit.Badge();
        var badge = game.Stage(new NotificationIcon().With(label).Hidden());

        badge.Set("a", 2);
        badge.Value = 3;
        // Setting a name again replaces its count and leaves Value alone: 2, then 2 + 3 = 5, then
        // 4 + 3 = 7.
        badge.Set("a", 4);
        game.Wait(0.3f);
        Assert.Equal(("7", true, 1), (label.Text, badge.Node.Active, badge.Node.Scale.X));

        badge.Set("a", -3);
        game.Wait(0.3f);
        // The sum is -3 + 3 = 0, yet the text stays at 7, so no 0 is seen while the badge shrinks.
        Assert.Equal(("7", 0), (label.Text, badge.Node.Scale.X));
    }

    [Fact]
    public void A_one_click_button_answers_again_only_after_a_reset()
    {
        using var game = Game.Start();
        var clicks = 0;
        var button = game.Stage(new OneClickButton(() => clicks++).Sized(200));

        game.DoubleTap(button);
        button.ResetButton();
        game.Tap(button).Tap(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_hint_that_is_shown_again_while_it_shrinks_stays()
    {
        using var game = Game.Start();
        var bubble = new Node().Hidden();
        var button = game.Stage(new Hint(bubble).With(bubble));

        button.TryShow();
        game.Wait(0.3f);
        button.TryHide();
        // Two frames leave the bubble still shrinking, so the next call has to overturn a hide in
        // progress.
        game.Frames(2);
        button.TryShow();
        game.Wait(1);
        Assert.Equal((true, 1), (bubble.Active, MathF.Round(bubble.Scale.X, 3)));

        button.TryHide();
        game.Wait(0.3f);
        Assert.False(bubble.Active);
    }

    private sealed class Hint(Node bubble) : SmartHintButton(bubble)
    {
        public override void OnClick() => TryHide();

        protected override void Subscribe()
        {
        }

        protected override void Init()
        {
        }

        protected override void Unsubscribe()
        {
        }
    }
}
