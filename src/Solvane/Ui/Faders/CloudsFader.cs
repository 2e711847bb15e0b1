namespace Solvane.Ui;

/// <summary>Changes a window behind the scene's <see cref="CloudsTransition"/>; without one, at once.</summary>
public sealed class CloudsFader : UiFader
{
    private CloudsTransition? clouds;

    /// <summary>How long the clouds are given to close, in seconds of real time.</summary>
    public float Duration { get; init; } = 1;

    public override void FadeIn(Action? onFinished)
    {
        Node.Active = clouds is null;
        BehindClouds(() =>
        {
            Node.Active = true;
            onFinished?.Invoke();
        });
    }

    public override void FadeOut(Action? onFinished) => BehindClouds(() => onFinished?.Invoke());

    protected override void OnCreate() => clouds = SceneManager.Find<CloudsTransition>();

    private void BehindClouds(Action change)
    {
        if (clouds is null)
        {
            change();
            return;
        }

        // The wait belongs to the clouds, so that they part whatever becomes of the window.
        clouds.Show();
        Tween.DelayedCall(clouds, Duration, () =>
        {
            if (!IsDestroyed)
            {
                Log.Guard(change);
            }

            clouds.Hide();
        }).Unscaled();
    }
}
