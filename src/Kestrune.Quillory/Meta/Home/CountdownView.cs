using Solvane.App;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>
/// A view of something that the player waits for. All of them tick on the calendar's whole seconds, so together they
/// cost one redraw a second.
/// </summary>
public abstract class CountdownView : UiElement, IUpdatable
{
    private long shownSecond;

    public void Update()
    {
        var second = WallClock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        if (second != shownSecond)
        {
            shownSecond = second;
            UpdateBindings();
        }
    }

    protected abstract void UpdateBindings();

    protected override void OnStart() => UpdateBindings();

    /// <summary>Lets a gain rise from a place. A coin stands before it unless there is another icon.</summary>
    protected void ShowGain(int amount, ISceneObject from, Sprite? icon = null) =>
        CardMatchScoreEffect.Reward.Show(this, amount.Grouped(), icon, from.Node.Position);
}
