namespace Quillory.Harness;

public sealed partial class Game
{
    private const int StageOrder = 900;

    /// <summary>Shows a part by itself, above whatever the game shows, and plays a frame.</summary>
    public T Stage<T>(T part)
        where T : ISceneObject
    {
        Containers.Layer(part).Raised(StageOrder).AddTo(SceneManager.Active);
        Frames();
        return part;
    }
}
