namespace Kestrune.Quillory.Levels;

/// <summary>Holds its sequence for one of the pauses of the <see cref="LevelSettings"/>.</summary>
public abstract class LevelDelayCommand(Func<LevelSettings, float> seconds) : AsyncCommand
{
    [Inject] public LevelBasedConfigs Configs { get; init; } = null!;

    protected override async Task ExecuteAsync() => await seconds(Configs.LevelSettings);
}

public sealed class AwaitLevelLoadingTimeCommand() : LevelDelayCommand(settings => settings.LevelLoadingDelay);

public sealed class AwaitLevelEndingCommand() : LevelDelayCommand(settings => settings.LevelFailDelay);
