/*
 * Pins the modules of the game from two sides: the registry as it is written, and the list that a
 * started game has really activated. The registry must agree with the attribute on the installer
 * classes, and modules that depart from the default priority or build type are named one by one.
 * Adding, moving or re-prioritising a module therefore means changing these lists too.
 */
using Kestrune.Quillory.Flow;
using Solvane.App;

namespace Quillory.Tests.Flow;

/// <summary>The modules that the game is made of. Each may use the bindings of those installed before it.</summary>
public sealed class InstallerTests
{
    [Fact]
    public void The_registry_holds_every_installer_once_and_in_order()
    {
        using var game = Game.Empty();
        var registry = QuilloryApp.Installers().ToList();
        Assert.Equal(
            [
                "CoreInstaller", "SavesInstaller", "ConfigsModuleInstaller", "RewardsInstaller", "SoundModule",
                "AdvertisingInstaller", "AnalyticsInstaller", "DebugPanelInstaller", "NotificationsInstaller",
                "UiInstaller", "WalletInstaller", "GameFlowInstaller", "LevelBasedInstaller", "QuilloryInstaller",
                "FakeAdInstaller", "MediationAdsInstaller", "AttributionPlatformInstaller",
                "DebugLogAnalyticsInstaller", "SocialEventsPlatformInstaller", "AnalyticsServiceInstaller",
                "LocalizationInstaller", "ProtoInstaller",
            ],
            registry.Select(installer => installer.GetType().Name));
        // Compared as sets, so it fails for a marked class that is not registered and for a
        // registered one that is not marked. Only public types are seen, and a subclass needs a
        // mark of its own.
        Assert.Equal(
            QuilloryApp.Assemblies.SelectMany(assembly => assembly.GetExportedTypes())
                .Where(type => type.IsDefined(typeof(AutoInstalledModuleAttribute), inherit: false)).ToHashSet(),
            [.. registry.Select(installer => installer.GetType())]);
        // Lists just the modules that differ from Simple and Any in at least one of the two
        // values.
        Assert.Equal(
            [
                ("Solvane.Core", Priority.Highest, BuildType.Any),
                ("Solvane.Configs", Priority.High, BuildType.Any),
                ("Solvane.Analytics", Priority.High, BuildType.Any),
                ("Solvane.Advertising.FakeAds", Priority.Low, BuildType.Debug),
                ("Solvane.Analytics.DebugLog", Priority.Simple, BuildType.Debug),
            ],
            registry.Where(module => module is not { Priority: Priority.Simple, SupportedBuildType: BuildType.Any })
                .Select(module => (module.Name, module.Priority, module.SupportedBuildType)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_run_installs_the_release_modules_by_priority(bool debug)
    {
        using var game = Game.Start(debug ? new GameSetup().Debugging() : null);
        // Higher priorities come first and equal ones keep their registry order: Analytics is
        // seventh in the registry but third here, behind Core and Configs. The two modules for
        // debug builds are absent in both cases, so the debugging setup does not bring them in.
        Assert.Equal(
            [
                "Solvane.Core", "Solvane.Configs", "Solvane.Analytics", "Solvane.Saves", "Solvane.Rewards",
                "Solvane.Sound", "Solvane.Advertising", "Solvane.DebugPanel", "Solvane.Notifications", "Solvane.Ui",
                "Solvane.Wallet", "Game.OneSceneFlow", "Solvane.LevelBased", "Game.Quillory",
                "Solvane.Advertising.Mediation", "Solvane.Analytics.AttributionPlatform",
                "Solvane.Analytics.SocialEventsPlatform", "Solvane.Analytics.AnalyticsService",
                "Solvane.Localization", "Game.Proto",
            ],
            game.Get<ContextInstallersHolder>().ActiveAddons);
    }
}
