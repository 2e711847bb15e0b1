/*
 * Reads each installer's name and initializer once, at construction, so that later reads give the
 * same initializer objects. A module without an initializer appears only among the names.
 */
namespace Solvane.App;

/// <summary>The installed modules' names and initializers, in installation order.</summary>
public sealed class ContextInstallersHolder(IReadOnlyList<IModuleInstaller> installers)
{
    private readonly List<IModuleInitializer> initializers =
        [.. installers.Select(installer => installer.LogicInitializer).OfType<IModuleInitializer>()];

    public IReadOnlyList<string> ActiveAddons { get; } = [.. installers.Select(installer => installer.Name)];

    /// <summary>
    /// Builds a new list on each read, so a caller that changes it leaves the stored one alone.
    /// </summary>
    public List<IModuleInitializer> LogicInitializer => [.. initializers];
}
