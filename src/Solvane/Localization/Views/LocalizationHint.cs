namespace Solvane.Localization;

/// <summary>A note for translators on which key a node's text comes from, where code sets that text.</summary>
public sealed class LocalizationHint(string localizationKeyHint) : Component
{
    public string LocalizationKeyHint => localizationKeyHint;
}
