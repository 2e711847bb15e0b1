/*
 * Walks the initializers in installation order and injects each just before its Prepare, so a
 * module finds the earlier ones already prepared. An exception ends the walk and leaves the later
 * modules unprepared.
 */
namespace Solvane.App;

/// <summary>Injects and prepares every module's initializer.</summary>
public sealed class StartModulesCommand : Command
{
    [Inject] public ContextInstallersHolder ContextInstallersHolder { get; init; } = null!;
    [Inject] public InjectionBinder Binder { get; init; } = null!;

    public override void Execute()
    {
        try
        {
            ContextInstallersHolder.LogicInitializer.ForEach(initializer => Binder.Inject(initializer).Prepare());
        }
        catch
        {
            Log.Error(
                "<color=red>Error occured while starting game modules :( See the next error log for details</color>");
            // Rethrown so that the failure still reaches whatever runs the command.
            throw;
        }
    }
}
