namespace Solvane.Ui;

/// <summary>The words that only a window's template needs.</summary>
public static class WindowTemplates
{
    /// <summary>Dims, and blocks, everything behind the window.</summary>
    public static T WithBackground<T>(this T window)
        where T : Window => window.Configure(it => it.ShowBack = true);
}
