namespace Solvane.Ui;

/// <summary>Plays the transitions of the window on its node, and calls back once at the end of each.</summary>
public abstract class UiFader : Component
{
    public abstract void FadeIn(Action? onFinished);

    public abstract void FadeOut(Action? onFinished);
}

/// <summary>No transition at all.</summary>
public sealed class DefaultFader : UiFader
{
    public override void FadeIn(Action? onFinished) => onFinished?.Invoke();

    public override void FadeOut(Action? onFinished) => onFinished?.Invoke();
}
