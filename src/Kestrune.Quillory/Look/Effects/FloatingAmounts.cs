namespace Kestrune.Quillory.Look;

/// <summary>How any screen shows a gain.</summary>
public static class FloatingAmounts
{
    /// <summary>Lets an amount rise from a world point or the parent's middle. The default icon is a coin.</summary>
    public static CardMatchScoreEffect Show(
        this Template<CardMatchScoreEffect> look,
        ISceneObject parent,
        string amount,
        Sprite? icon = null,
        Vector2? from = null)
    {
        var effect = look.Instantiate(parent);
        (effect.Score, effect.Icon) = (amount, icon);
        if (from is { } point)
        {
            effect.Node.Position = point;
        }

        return effect;
    }
}
