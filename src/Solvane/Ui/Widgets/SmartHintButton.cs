namespace Solvane.Ui;

/// <summary>A button with a hint bubble. A subclass decides when the hint applies.</summary>
public abstract class SmartHintButton(Node hintObject) : View
{
    private const float ShowDuration = 0.15f;
    private const float HideDuration = 0.12f;

    public bool IsActive { get; private set; }

    /// <summary>The hint's idle motion, if it has one; rewound whenever the hint is shown or hidden.</summary>
    protected Tween? MoveTween { get; set; }

    public abstract void OnClick();

    public void TryShow()
    {
        if (!IsActive)
        {
            PopIn();
        }

        MoveTween?.Rewind();
        IsActive = true;
        Init();
    }

    public void TryHide()
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        hintObject.ScaleTo(0, HideDuration).OnComplete(() => hintObject.Scaled(1).Hidden());
        MoveTween?.Rewind();
    }

    protected abstract void Subscribe();

    /// <summary>Fills the hint, each time that it is asked to show.</summary>
    protected abstract void Init();

    protected abstract void Unsubscribe();

    protected override void OnStart() => Subscribe();

    protected override void OnDestroy() => Unsubscribe();

    private void PopIn()
    {
        if (hintObject.Tweens().Count > 0)
        {
            hintObject.Punch(baseScale: 1, punch: 0.2f, duration: 0.5f);
        }
        else
        {
            hintObject.Scaled(0).ScaleTo(1, ShowDuration).Eased(Ease.OutBack);
        }

        hintObject.Active = true;
    }
}
