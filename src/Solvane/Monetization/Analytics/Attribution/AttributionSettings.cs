namespace Solvane.Monetization;

/// <summary>What the attribution service gave this deployment.</summary>
public sealed class AttributionSettings
{
    public bool IsDebugLog { get; init; }

    /// <summary>A secret: never log it.</summary>
    public string DeveloperKey { get; init; } = "";

    /// <summary>The application's id in the iOS store.</summary>
    public string IosAppId { get; init; } = "";

    public static string GetLocationPath() => nameof(AttributionSettings);

    public bool Validate() => !string.IsNullOrEmpty(DeveloperKey);
}
