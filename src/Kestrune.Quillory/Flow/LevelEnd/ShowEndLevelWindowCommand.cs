namespace Kestrune.Quillory.Flow;

/// <summary>The step that follows a stuck level. It opens no window: the end-game panel makes the offer.</summary>
public sealed class ShowEndLevelWindowCommand : Command
{
    public override void Execute()
    {
    }
}
