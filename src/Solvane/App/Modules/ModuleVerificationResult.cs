namespace Solvane.App;

/// <summary>The outcome of a module's self-check.</summary>
public sealed record ModuleVerificationResult(bool Vefified, IReadOnlyList<string>? Errors)
{
    public static ModuleVerificationResult Verified { get; } = new(true, null);

    public static ModuleVerificationResult HasError(string error) => HasErrors([error]);

    public static ModuleVerificationResult HasErrors(IReadOnlyList<string> errors) => new(false, errors);

    /// <summary>Fails with the errors of all failed results, in order, if there is any.</summary>
    public static ModuleVerificationResult Combine(IEnumerable<ModuleVerificationResult> results)
    {
        List<string> errors = [.. results.Where(result => !result.Vefified).SelectMany(result => result.Errors ?? [])];
        return errors.Count > 0 ? HasErrors(errors) : Verified;
    }
}
