using System.ComponentModel;
using System.Reflection;

namespace Solvane.Monetization;

public static class EnumExtension
{
    /// <summary>The member's description, or its name if it has none.</summary>
    public static string GetDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description
        ?? value.ToString();
}
