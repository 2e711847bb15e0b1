namespace Solvane.App;

/// <summary>Marks an installer that the application installs.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoInstalledModuleAttribute : Attribute;
