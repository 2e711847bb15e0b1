using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Ui;

/// <summary>
/// The cloud cover between two screens. Its template binds the clouds to <see cref="Cover"/>; while they close,
/// nothing beneath takes input.
/// </summary>
public sealed partial class CloudsTransition : Component
{
    private const float DriftSeconds = 0.7f;

    private Tween? drifting;

    public bool IsCovering { get; private set; }

    /// <summary>From 0, a clear screen, to 1, a hidden one.</summary>
    [ObservableProperty]
    public partial float Cover { get; private set; }

    public void Show() => Drift(isCovering: true);

    public void Hide() => Drift(isCovering: false);

    private void Drift(bool isCovering)
    {
        if (IsCovering == isCovering)
        {
            return;
        }

        IsCovering = Node.CatchesPointer = isCovering;
        drifting?.Kill();
        drifting = Tween.Float(this, Cover, isCovering ? 1 : 0, DriftSeconds, cover => Cover = cover)
            .Eased(Ease.InOutSine)
            .Unscaled();
    }
}
