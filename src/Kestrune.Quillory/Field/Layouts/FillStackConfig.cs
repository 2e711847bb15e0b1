namespace Kestrune.Quillory.Field;

/// <summary>Where the open card goes when the next one is drawn.</summary>
public sealed class FillStackConfig
{
    /// <summary>True: it stays on the open-card stack. False: it is put on the field's stacks in turn.</summary>
    public bool UseFillStack { get; init; } = true;
}
