namespace Kestrune.Quillory.Tutorials;

/// <summary>Shows a hint until an event ends it.</summary>
public sealed class HintTutorialAction(ISceneObject hint, TutorialStage stage)
{
    /// <summary>Gives the real seconds for which the hint was shown.</summary>
    public async Task<float> PerformAction(Signal successCondition)
    {
        var start = Time.Real;
        stage.Show(hint);
        await stage.Next(successCondition);
        hint.Node.Active = false;
        return (float)(Time.Real - start);
    }
}
