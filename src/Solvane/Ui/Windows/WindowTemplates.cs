namespace Solvane.Ui;

/// <summary>The words that only a window's template needs.</summary>
public static class WindowTemplates
{
    /// <summary>Dims, and blocks, everything behind the window.</summary>
    public static T WithBackground<T>(this T window)
        where T : Window => window.Configure(it => it.ShowBack = true);
}

/// <summary>Gives a window class an id for tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowMetaAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}

/// <summary>No template is registered for a window type.</summary>
public sealed class WindowNotFoundException(string message) : Exception(message);
