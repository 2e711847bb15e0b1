namespace Solvane.Ui;

/// <summary>Something that a pop-up can stay over.</summary>
public interface IFolowee
{
    /// <summary>A world point, or null once there is nothing left to follow.</summary>
    Vector3? Anchor { get; }
}

/// <summary>A window that stays over a moving point and closes when the point is gone.</summary>
public abstract class FollowingPopUp<T> : Window, ILateUpdatable
    where T : class, IFolowee
{
    public override bool IsBlockingDrag => false;

    public override bool IsModal => false;

    protected T? Folowee { get; private set; }

    public void Init(T? folowee)
    {
        Folowee = folowee;
        FollowOrClose();
        InitInternal();
    }

    public void AnimateShow(float duration, float delay)
    {
        FollowOrClose();
        if (!IsClosing)
        {
            this.ScaleTo(0, duration).From().Eased(Ease.OutBack).After(delay);
        }
    }

    void ILateUpdatable.LateUpdate() => FollowOrClose();

    protected virtual void InitInternal()
    {
    }

    private void FollowOrClose()
    {
        if (Folowee?.Anchor is { } anchor)
        {
            AnchorToPoint(anchor.AsVector2());
        }
        else
        {
            Close();
        }
    }
}
