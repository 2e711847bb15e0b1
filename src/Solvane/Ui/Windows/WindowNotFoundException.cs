namespace Solvane.Ui;

/// <summary>No template is registered for a window type.</summary>
public sealed class WindowNotFoundException(string message) : Exception(message);
