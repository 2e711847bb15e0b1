namespace Kestrune.Quillory.Meta;

/// <summary>A mission has just reached its target.</summary>
public sealed class MissionCompletedSignal : Signal<IMission>;

/// <summary>Asks for the missions to be shown.</summary>
public sealed class ShowMissionsWindow : Signal;
