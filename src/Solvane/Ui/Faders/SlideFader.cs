namespace Solvane.Ui;

/// <summary>Slides a window in from one side, and out to the same.</summary>
public abstract class SlideFader(Vector2 direction) : UiFader
{
    private (Tween Tween, Vector2 Home)? sliding;

    /// <summary>How far the window slides.</summary>
    public int Delta { get; init; }

    public float Duration { get; init; } = 0.2f;

    /// <summary>Uses the opposite side.</summary>
    public bool Invert { get; init; }

    private Vector2 Away => direction * (Invert ? -Delta : Delta);

    public override void FadeIn(Action? onFinished)
    {
        var home = FindHome();
        Node.AnchoredPosition = home + Away;
        sliding = (this.MoveAnchoredTo(home, Duration).OnComplete(onFinished), home);
    }

    public override void FadeOut(Action? onFinished)
    {
        var home = FindHome();
        sliding = (this.MoveAnchoredTo(home + Away, Duration).OnComplete(ReturnHome), home);

        void ReturnHome()
        {
            Node.AnchoredPosition = home;
            onFinished?.Invoke();
        }
    }

    /// <summary>A slide that starts during another must not take the place it finds for the window's own.</summary>
    private Vector2 FindHome() => sliding is ({ IsAlive: true }, var home) ? home : Node.AnchoredPosition;
}

/// <summary>Slides a window in from below.</summary>
public sealed class BottomUpFader() : SlideFader(-Vector2.UnitY);

/// <summary>Slides a window in from the left.</summary>
public sealed class RightLeftFader() : SlideFader(-Vector2.UnitX);
