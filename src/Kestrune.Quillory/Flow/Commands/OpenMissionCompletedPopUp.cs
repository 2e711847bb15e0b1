namespace Kestrune.Quillory.Flow;

/// <summary>The step that follows a completed mission. It shows nothing, so that play is not interrupted.</summary>
public sealed class OpenMissionCompletedPopUp : Command
{
    public override void Execute()
    {
    }
}
