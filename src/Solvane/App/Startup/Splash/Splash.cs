/*
 * Puts the splash's view behind an injectable service. Init looks up the view, and Show and Remove
 * then hand their calls on to it, so Init has to run first, at a time when the loader scene's view
 * is active.
 */
namespace Solvane.App;

/// <summary>The picture that covers the start-up.</summary>
public interface ISplash
{
    void Init();

    void Show(Action? onComplete, float duration);

    void Remove(Action? onComplete, float duration);
}

/// <summary>Drives the <see cref="SplashView"/> of the loader scene.</summary>
public sealed class Splash : ISplash
{
    /// <summary>
    /// Null until Init has succeeded; Show and Remove fail before that.
    /// </summary>
    private SplashView view = null!;

    public void Init()
    {
        view = SceneManager.Find<SplashView>()
            ?? throw new InvalidOperationException("No SplashView is active. Put one in the loader scene.");
        view.Init();
    }

    public void Show(Action? onComplete, float duration) => view.Show(onComplete, duration);

    public void Show(float duration) => Show(null, duration);

    public void Remove(Action? onComplete, float duration) => view.Remove(onComplete, duration);

    public void Remove(float duration) => Remove(null, duration);
}
