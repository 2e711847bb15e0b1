namespace Solvane.App;

/// <summary>The order of installation; smaller values go first.</summary>
public enum Priority
{
    Highest = 5,
    High = 10,
    Simple = 100,
    Low = 1000,
}

[Flags]
public enum BuildType
{
    Debug = 1,
    Release = 2,
    Any = Debug | Release,
}

/// <summary>A module as the application context sees it.</summary>
public interface IModuleInstaller
{
    /// <summary>What makes the module's bindings; without it the module cannot be installed.</summary>
    IContextInstaller? ContextInstaller { get; }

    /// <summary>The module's start-up hook, if it has one; read once.</summary>
    IModuleInitializer? LogicInitializer { get; }

    IModuleVerifier Verifier { get; }

    Priority Priority { get; }

    BuildType SupportedBuildType { get; }

    string Name { get; }
}

public interface IContextInstaller
{
    void ExecuteAfterBind(InjectionBinder injectionBinder, CommandBinder commandBinder);
}

public interface IModuleVerifier
{
    ModuleVerificationResult Verify();
}
