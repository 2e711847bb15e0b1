namespace Solvane.Engine.Storage;

/// <summary>The folder for everything that the game keeps about the player.</summary>
public static class DataFolder
{
    public const string LogName = "game.log";

    public static string Path => GameEngine.Current.Settings.DataFolder;

    /// <summary>Where the host writes the log.</summary>
    public static string LogFile => PathOf(LogName);

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);
}
