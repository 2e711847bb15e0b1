/*
 * Serves as its own context installer and verifier, so that a derived module has to supply only a
 * name and overrides what else it needs. The public ExecuteAfterBind stores the two binders and
 * then calls the protected overload, in which the derived module makes its bindings.
 */
namespace Solvane.App;

/// <summary>The usual module: it binds through <see cref="InjectionBinder"/> and <see cref="CommandBinder"/>.</summary>
public abstract class ModuleInstaller : IModuleInstaller, IContextInstaller, IModuleVerifier
{
    public IContextInstaller ContextInstaller => this;

    public IModuleVerifier Verifier => this;

    public virtual IModuleInitializer? LogicInitializer => null;

    public virtual BuildType SupportedBuildType => BuildType.Any;

    public virtual Priority Priority => Priority.Simple;

    public abstract string Name { get; }

    /// <summary>
    /// Null until the public ExecuteAfterBind has run, so a constructor must not use it.
    /// </summary>
    protected InjectionBinder InjectionBinder { get; private set; } = null!;

    protected CommandBinder CommandBinder { get; private set; } = null!;

    public void ExecuteAfterBind(InjectionBinder injectionBinder, CommandBinder commandBinder)
    {
        (InjectionBinder, CommandBinder) = (injectionBinder, commandBinder);
        // Comes after the assignment because overrides bind through the two properties.
        ExecuteAfterBind();
    }

    public ModuleVerificationResult Verify() => ModuleVerificationResult.Combine(FindModuleErrors());

    protected virtual IEnumerable<ModuleVerificationResult> FindModuleErrors() => [ModuleVerificationResult.Verified];

    protected virtual void ExecuteAfterBind()
    {
    }
}
