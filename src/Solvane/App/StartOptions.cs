namespace Solvane.App;

/// <summary>What the player asked for when starting the game, as far as the modules need to know.</summary>
public sealed record StartOptions
{
    /// <summary>The language to switch to, or null to keep the stored one.</summary>
    public string? Language { get; init; }

    /// <summary>Where the remote configuration is, or null to stay off the network.</summary>
    public Uri? ConfigUrl { get; init; }

    /// <summary>Whether the debug panel can be opened.</summary>
    public bool Debug { get; init; }

    /// <summary>Whether the data folder is not the user's own, so that the run must leave nothing outside it.</summary>
    public bool HasCustomDataFolder { get; init; }
}
