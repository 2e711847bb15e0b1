namespace Quillory.Harness;

/// <summary>The game did not behave as a player may expect.</summary>
public sealed class PlayException(string message) : Exception(message);
