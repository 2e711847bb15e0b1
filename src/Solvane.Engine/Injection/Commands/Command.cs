namespace Solvane.Engine.Injection;

/// <summary>One step of the sequence bound to a signal; made and injected afresh, payload included, per dispatch.</summary>
public abstract class Command
{
    private bool isHolding;

    internal CommandPass? Pass { get; set; }

    /// <summary>Whether the command took it upon itself to continue the sequence.</summary>
    internal bool HasRetained { get; private set; }

    public abstract void Execute();

    /// <summary>Holds the sequence until <see cref="Release"/>. Call it during <see cref="Execute"/>.</summary>
    protected void Retain() => HasRetained = isHolding = true;

    /// <summary>Runs the rest of a held sequence, within this call.</summary>
    protected void Release()
    {
        if (isHolding)
        {
            isHolding = false;
            Pass?.Continue();
        }
    }

    /// <summary>Ends a held sequence because of a failure that has no caller to go to, and logs it.</summary>
    protected void Fail(Exception failure)
    {
        isHolding = false;
        Log.Exception(failure);
        Pass?.Abort(failure);
    }
}
