namespace Solvane.Persistence;

/// <summary>Lifts the block that keeps a game that has not loaded yet from overwriting the save.</summary>
public sealed class TryUnblockSavesCommand : Command
{
    [Inject] public ChangeSaveBehaviour ChangeSaveBehaviour { get; init; } = null!;

    public override void Execute() =>
        ChangeSaveBehaviour.Dispatch(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
}
