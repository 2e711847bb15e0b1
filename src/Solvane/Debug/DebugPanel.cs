/*
 * Builds the panel's content when it starts. For each tool template, and last for the options
 * panel, AddSection instantiates a titled header and then the body under the same content node.
 */
namespace Solvane.Debug;

/// <summary>Lists every template of <see cref="ToolsFolder"/> under a header, and then the runtime options.</summary>
public sealed class DebugPanel(
    Node content, Template<DebugComponentHeader> headerPrefab, Template<OptionsPanel> optionsPanel) : View
{
    public const string TemplatePath = "Debug Panel";
    public const string ToolsFolder = "DebugPanel";

    [Inject] public IRuntimeOptions RuntimeOptions { get; init; } = null!;

    public void Close() => Node.Destroy();

    protected override void OnStart()
    {
        foreach (var tool in Assets.LoadTemplates<ISceneObject>(ToolsFolder))
        {
            // The title is the template's name without the common part: "DebugComponentWallet"
            // would become "Wallet".
            AddSection(tool.Name.Replace("DebugComponent", ""), tool);
        }

        // With no options registered the section is left out, so no header stands above an empty
        // body.
        if (RuntimeOptions.Options.Count > 0)
        {
            AddSection("Runtime options", optionsPanel);
        }
    }

    private void AddSection<T>(string name, Template<T> body)
        where T : class, ISceneObject
    {
        headerPrefab.Instantiate(content).SetName(name);
        body.Instantiate(content);
    }
}

/// <summary>The title of a section of the panel.</summary>
public sealed class DebugComponentHeader(Label header) : Component
{
    public void SetName(string name) => header.Text = name;
}
