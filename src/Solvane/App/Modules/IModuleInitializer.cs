namespace Solvane.App;

/// <summary>Injected when the modules start, which creates the services it names, and then prepared.</summary>
public interface IModuleInitializer
{
    void Prepare()
    {
    }
}
