namespace Solvane.Ui;

/// <summary>A star whose filled picture appears, with whatever animation that carries, when it is earned.</summary>
public sealed class ProgressStar(Node fillingStar, bool isFilledByDefault = false) : Component
{
    public bool IsFilled { get; private set; } = isFilledByDefault;

    /// <summary>False only lets the star be lit anew; its picture stays.</summary>
    public void SetStarFilled(bool isFilled)
    {
        if (isFilled && !IsFilled)
        {
            // Going off and on again replays what plays on enable.
            fillingStar.Active = false;
            fillingStar.Active = true;
        }

        IsFilled = isFilled;
    }

    protected override void OnCreate() => fillingStar.Active = IsFilled;
}
