using System.Reflection;
using Kestrune.Quillory.Levels;
using Solvane.App;
using Solvane.Audio;
using Solvane.Configs;
using Solvane.Debug;
using Solvane.Economy;
using Solvane.Localization;
using Solvane.Monetization;
using Solvane.Notifications;
using Solvane.Persistence;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>What a host needs to run the game, and the modules that the game is made of.</summary>
public static class QuilloryApp
{
    /// <summary>The assemblies that hold the game's templates and assets.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [typeof(AppRoot).Assembly, typeof(QuilloryApp).Assembly];

    /// <summary>Loads the first scene into a new engine.</summary>
    public static void Launch()
    {
        Screen.Backdrop = Palette.Night;
        SceneManager.Load(Scenes.Splash);
    }

    /// <summary>The installer registry. Within one priority, modules are installed in this order.</summary>
    public static IEnumerable<IModuleInstaller> Installers() =>
    [
        new CoreInstaller(),
        new SavesInstaller(),
        new ConfigsModuleInstaller(),
        new RewardsInstaller(),
        new SoundModule(),
        new AdvertisingInstaller(),
        new AnalyticsInstaller(),
        new DebugPanelInstaller(),
        new NotificationsInstaller(),
        new UiInstaller(),
        new WalletInstaller(),
        new GameFlowInstaller(),
        new LevelBasedInstaller(),
        new QuilloryInstaller(),
        new FakeAdInstaller(),
        new MediationAdsInstaller(),
        new AttributionPlatformInstaller(),
        new DebugLogAnalyticsInstaller(),
        new SocialEventsPlatformInstaller(),
        new AnalyticsServiceInstaller(),
        new LocalizationInstaller(),
        new ProtoInstaller(),
    ];
}
