/*
 * Ties the translations to the start of the modules. Verification reports a missing settings asset
 * and a missing table as separate errors, so one run can name both. The initializer picks the
 * language: a name in the start options goes through the settings and L10n.SwitchLanguageTo, and
 * without one L10n.Prepare uses the stored preference.
 */
using Solvane.App;

namespace Solvane.Localization;

/// <summary>Checks that the translations are there, and loads them when the modules start.</summary>
[AutoInstalledModule]
public sealed class LocalizationInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Localization";

    public override IModuleInitializer LogicInitializer => new Initializer();

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (LocalizationSettings.Load() is null)
        {
            yield return ModuleVerificationResult.HasError("Please, add LocalizationSettings asset to "
                + "Resources/Settings via Create menu (Solvane/Settings/Localization)");
        }

        if (!L10n.CheckLockitAvailability())
        {
            yield return ModuleVerificationResult.HasError(
                "Can not load Localization Kit file. Ensure that you have Lockit.csv file under Resources folder");
        }
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject] public StartOptions Options { get; init; } = null!;

        public void Prepare()
        {
            // A named language is also stored, so it holds in later starts that name none. An
            // unknown or disabled name throws in LanguageNamed before anything is stored.
            if (Options.Language is { } name)
            {
                L10n.SwitchLanguageTo(L10n.Settings.LanguageNamed(name));
            }
            else
            {
                L10n.Prepare();
            }
        }
    }
}
