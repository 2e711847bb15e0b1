namespace Solvane.Localization;

/// <summary>Shows the text of a key in the <see cref="Label"/> of its node.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = key;

    protected override void OnCreate() => Translate();

    private void Translate() => Node.Require<Label>().Text = L10n.Localize(Key);
}

/// <summary>The word for a translated label in a template.</summary>
public static class LocalizedLabels
{
    public static Label Localized(this Label label, string key) => label.Having(new LocalizedText(key));
}
