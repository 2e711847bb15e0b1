using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>The devil card of the running level.</summary>
public interface IDevilCardProvider
{
    /// <summary>The level has a devil card, and it has not been destroyed.</summary>
    bool Active { get; }

    /// <summary>The stack that the devil sits on or is jumping to. Ask only while it is <see cref="Active"/>.</summary>
    int StackID { get; }

    /// <summary>Starts a level whose devil is the top card of the given stack, or a level without one.</summary>
    void Init(CardStackView? stack);

    void SetHighlight(bool active);

    /// <summary>Sends the devil to another stack or, when few are left, to its end. Every move does this.</summary>
    void Jump();

    /// <summary>Takes the devil off its stack now; its picture waits for the gust.</summary>
    void ForceDestroy();

    /// <summary>Runs the undo of a move. If that touches the devil's stack, the devil keeps off it meanwhile.</summary>
    Task MakeWayFor(CardsMoveAction action, Func<Task> undo);
}
