namespace Solvane.Ui;

/// <summary>The icon sets that the installers have registered.</summary>
public static class Icons
{
    private static readonly EngineLocal<List<object?>> Sets = new(() => []);

    public static Sprite? NullImage => Get<DefaultIcons>()?.NullIcon;

    /// <summary>Loads the asset "UI/Icons/" plus the type's name.</summary>
    public static void Register<T>()
        where T : class => Sets.Value.Add(Assets.Load<T>($"UI/Icons/{typeof(T).Name}"));

    /// <summary>Null if the set was not registered, or its asset is missing.</summary>
    public static T? Get<T>()
        where T : class => Sets.Value.OfType<T>().FirstOrDefault();
}

/// <summary>The icons for what has none of its own.</summary>
public sealed record DefaultIcons(Sprite NullIcon, Sprite StarIcon);
