namespace Solvane.Localization;

/// <summary>The languages a translation table may have. Preferences and the table's header use these names.</summary>
public enum Language
{
    Belarusian = 3,
    Bulgarian = 4,
    English = 10,
    German = 11,
    Spanish = 12,
    Russian = 30,
    Ukrainian = 38,
}
