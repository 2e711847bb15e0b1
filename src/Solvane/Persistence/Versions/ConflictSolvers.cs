namespace Solvane.Persistence;

/// <summary>Chooses between the copies that the two channels gave.</summary>
public interface IAutoConflictSolver
{
    ConflictSolveResult Solve(SaveData local, SaveData remote);
}

/// <summary>How a choice between two copies ended.</summary>
public enum ConflictSolveStatus
{
    Solved,
    Forced,
    NotSolved,
    BothCorrupted,
    BothEmpty,
}

/// <summary>How the choice ended, and the chosen copy if there is one.</summary>
public sealed record ConflictSolveResult(ConflictSolveStatus Status, SaveData? Result = null);

/// <summary>Takes the copy that holds anything, and the remote one when both do.</summary>
public sealed class AutoConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => (local, remote) switch
    {
        ({ HasErrors: true }, { HasErrors: true }) => new(ConflictSolveStatus.BothCorrupted),
        ({ IsEmpty: true }, { IsEmpty: true }) => new(ConflictSolveStatus.BothEmpty),
        (_, { IsEmpty: true }) => new(ConflictSolveStatus.Solved, local),
        _ => new(ConflictSolveStatus.Solved, remote),
    };
}

/// <summary>Takes the local copy, whatever it holds.</summary>
public sealed class LocalOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, local);
}

/// <summary>Takes the remote copy, whatever it holds.</summary>
public sealed class RemoteOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, remote);
}
