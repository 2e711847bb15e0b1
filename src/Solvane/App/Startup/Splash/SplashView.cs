/*
 * Defines what Splash needs from a view, with SimpleSplash as the plain case. An implementation
 * has to invoke onComplete, because RemoveSplashCommand holds its sequence until then.
 */
namespace Solvane.App;

public abstract class SplashView : Component
{
    public virtual void Init()
    {
    }

    public abstract void Show(Action? onComplete, float duration);

    public abstract void Remove(Action? onComplete, float duration);
}

/// <summary>A splash that comes and goes at once.</summary>
public sealed class SimpleSplash : SplashView
{
    public override void Show(Action? onComplete, float duration) => Switch(true, onComplete);

    public override void Remove(Action? onComplete, float duration) => Switch(false, onComplete);

    /// <summary>
    /// Ignores the duration: the callback has run by the time Show or Remove returns.
    /// </summary>
    private void Switch(bool isShown, Action? onComplete)
    {
        Node.Active = isShown;
        onComplete?.Invoke();
    }
}
