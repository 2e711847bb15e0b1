namespace Solvane.Engine.Scenes;

/// <summary>The loaded scenes. A scene is the node built by the template "Scenes/" + its name; it covers the canvas.</summary>
public sealed class SceneManager
{
    private static readonly EngineLocal<SceneManager> Local = new(() => new SceneManager());

    private readonly Node root = Node.CreateRoot(Screen.Size);
    private readonly Node persistent = new Node("Persistent").Stretched();
    private readonly List<Node> loaded = [];
    private Node? active;

    private SceneManager() => persistent.SetParent(root);

    /// <summary>The canvas, which holds every scene.</summary>
    public static Node Root => Local.Value.root;

    /// <summary>The parent of what belongs to no scene and survives every load.</summary>
    public static Node Persistent => Local.Value.persistent;

    /// <summary>The scenes in the order they were loaded.</summary>
    public static IReadOnlyList<Node> Loaded => Local.Value.loaded;

    /// <summary>The scene for new nodes that have no other parent.</summary>
    public static Node Active => Local.Value.active ?? Loaded.FirstOrDefault() ?? Persistent;

    public static void SetActive(string scene) => Local.Value.active = Require(scene);

    /// <summary>Loads a scene now, in place of all loaded ones.</summary>
    public static void Load(string scene)
    {
        Loaded.ToList().ForEach(Remove);
        Add(scene);
    }

    /// <summary>Loads a scene in the next frame, beside the loaded ones.</summary>
    public static AsyncOperation LoadAdditive(string scene) => new(() => Add(scene));

    public static AsyncOperation Unload(string scene) => new(() => Remove(Require(scene)));

    /// <summary>The first active component of a type in any scene, or null.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.Find<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.FindAll<T>(includeInactive);

    /// <summary>The first active node of that name in any scene, or null.</summary>
    public static Node? Find(string name, bool includeInactive = false) => Root.Find(name, includeInactive);

    private static Node Require(string scene) => Loaded.FirstOrDefault(node => node.Name == scene)
        ?? throw new InvalidOperationException($"The scene \"{scene}\" is not loaded.");

    private static void Add(string scene)
    {
        var template = Assets.LoadTemplate<Node>($"Scenes/{scene}")
            ?? throw new InvalidOperationException($"There is no scene \"{scene}\". Register \"Scenes/{scene}\".");
        var node = template.Build().Stretched();
        Local.Value.loaded.Add(node);
        node.SetParent(Root);
    }

    private static void Remove(Node scene)
    {
        var scenes = Local.Value;
        scenes.loaded.Remove(scene);
        scenes.active = scenes.active == scene ? null : scenes.active;
        scene.Destroy();
    }
}
