namespace Solvane.Debug;

/// <summary>A number that a tester can tune while the game runs. It is kept as a preference under its name.</summary>
public sealed record RuntimeOption(string Name, float Min, float Max, float Default, Action<float>? OnValueChanged)
{
    public float Value { get; private set; } = Default;

    /// <summary>Applies the stored value, or the default if there is none.</summary>
    public void Init() => UpdateWith(Preferences.GetFloat(Name, Default));

    public void UpdateWith(float value)
    {
        Value = Math.Clamp(value, Min, Max);
        OnValueChanged?.Invoke(Value);
        Preferences.SetFloat(Name, Value);
    }
}
