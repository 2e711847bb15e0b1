using Kestrune.Quillory.Boosters;
using Newtonsoft.Json.Linq;

namespace Quillory.Harness;

// The daily bonus covers the home screen, so Game.AtHome and Game.AtLevel leave it out unless they are told not to.
public sealed partial record GameSetup
{
    private bool KeepsDailyBonus { get; init; }

    public GameSetup WithDailyBonus() => this with { KeepsDailyBonus = true };

    /// <summary>Puts the daily bonus off to a level that nobody reaches.</summary>
    public GameSetup WithoutDailyBonus() => this with { ReplaceServices = ReplaceServices + PutOffDailyBonus };

    internal static GameSetup Undisturbed(GameSetup? setup) =>
        (setup is { KeepsDailyBonus: true } ? setup : (setup ?? new GameSetup()).WithoutDailyBonus()).WithFixedPrices();

    private static void PutOffDailyBonus(InjectionBinder binder)
    {
        const string key = "feature_appearance_time";
        var served = ServedConfigs.In(binder).Values;
        var levels = JObject.Parse(served.GetValueOrDefault(key) ?? Assets.Load<TextAsset>($"Configs/{key}")!.Text);
        levels[nameof(FeaturesAppearanceTimeConfig.DailyBonusAppearanceLevel)] = int.MaxValue;
        served[key] = levels.ToString();
    }
}
