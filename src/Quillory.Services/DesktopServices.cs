using Solvane.App;

namespace Quillory.Services;

/// <summary>The outside services that a desktop supplies. The window and the harness bind the same ones.</summary>
public static class DesktopServices
{
    public static void Bind(InjectionBinder binder, StartOptions options)
    {
        binder.Bind<StartOptions>().ToValue(options);
    }
}
