namespace Solvane.Configs;

/// <summary>A configuration object that wants one call after all its properties were filled.</summary>
public interface IPostProcessable
{
    void PostProcess();
}
