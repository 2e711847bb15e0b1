using Solvane.App;

namespace Solvane.Audio;

/// <summary>Binds sound and haptics. The game binds its own <see cref="GameSounds"/>.</summary>
[AutoInstalledModule]
public sealed class SoundModule : ModuleInstaller
{
    public override string Name => "Solvane.Sound";

    public override IModuleInitializer LogicInitializer => new Initializer();

    protected override void ExecuteAfterBind()
    {
        InjectionBinder.Bind<ISounds>().To<Sounds>();
        InjectionBinder.Bind<IVibrations>().To<Vibrations>();
        InjectionBinder.Bind<SoundSettings>();
        CommandBinder.Bind<SettingsChanged>();
    }

    /// <summary>Creating the facade applies the stored switches before anything can play.</summary>
    private sealed class Initializer : IModuleInitializer
    {
        [Inject] public GameSounds GameSounds { get; init; } = null!;
    }
}
