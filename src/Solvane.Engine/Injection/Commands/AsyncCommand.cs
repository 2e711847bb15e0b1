namespace Solvane.Engine.Injection;

/// <summary>A command that holds its sequence until its flow has ended.</summary>
public abstract class AsyncCommand : Command
{
    public sealed override void Execute()
    {
        Retain();
        Run().Forget();
    }

    protected abstract Task ExecuteAsync();

    private async Task Run()
    {
        try
        {
            await ExecuteAsync();
            Release();
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }
}
