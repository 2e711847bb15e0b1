namespace Quillory.Desktop.Start;

/// <summary>Something that the player can mend keeps the game from starting; the message is one line that says how.</summary>
public sealed class CannotStartException(string message) : Exception(message);
