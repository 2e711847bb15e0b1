namespace Solvane.Ui;

/// <summary>A window's show transition is about to start.</summary>
public sealed class WindowOpening : Signal<Window>;

/// <summary>A window's show transition has ended.</summary>
public sealed class WindowOpened : Signal<Window>;

/// <summary>A window's close transition is about to start.</summary>
public sealed class WindowClosing : Signal<Window>;

/// <summary>A window's close transition has ended; it is destroyed next.</summary>
public sealed class WindowClosed : Signal<Window>;
