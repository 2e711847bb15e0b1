/*
 * Builds the medal, progress bar and reward line that both the summary and the full panel place in
 * their own layouts. Each piece is bound to a MissionViewModel, so it follows the model without
 * being rebuilt. The medal shows either a symbol for the mission's type or, if the mission has an
 * option, that option's picture with its index written on it.
 */
namespace Kestrune.Quillory.Meta;

/// <summary>The parts that every view of a mission shares.</summary>
internal static class MissionLook
{
    /// <summary>
    /// Their order must match the option values: with the leading entry of both lists below, value
    /// 1 finds "A" and value 13 finds "K".
    /// </summary>
    private static readonly string[] Indices = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>
    /// Eighteen entries, as in the texts below: one, then thirteen ranks, then four kinds of pair.
    /// Adding an option means extending both lists at the same position.
    /// </summary>
    private static readonly MissionAdditionalOptionsSpriteAdapter OptionSprites = new(new(
    [
        Art.GoalCards,
        .. Indices.Select(_ => Art.RankPair),
        Art.SuitPair,
        Art.ColorPair,
        Art.MixedPair,
        Art.KeyPair,
    ]));

    /// <summary>The index that is written on the blank card of <see cref="Art.RankPair"/>.</summary>
    private static readonly MissionAdditionalOptionsTextAdapter OptionTexts =
        new(new(["", .. Indices, "", "", "", ""]));

    /// <summary>A medal of the slot's metal that bears what the mission counts.</summary>
    public static Image Medal(MissionViewModel model, MissionLevel slot, float side) => Kit.Medal(
        Icon(Art.Medals[(int)slot], side),
        Icon().Bind(model, m => SymbolOf(m.Mission?.Data.Type)).ShownWhen(model, m => !m.HasOptionSprite),
        Icon().Bind(model, m => m.AdditionalOptions, OptionSprites, (it, sprite) => it.Sprite = sprite)
            .ShownWhen(model, m => m.HasOptionSprite).With(
                new Label(TextStyles.Heading with { Size = side * 0.19f, Color = Palette.Wax })
                    .Bind(model, m => m.AdditionalOptions, OptionTexts, (it, text) => it.Text = text)
                    .At(side * 0.07f, side * 0.035f).Rotated(-9)));

    public static FillBar ProgressBar(MissionViewModel model) =>
        Bar().Bind(model, m => m.ProgressValue).With(Figure(TextStyles.OnBar).Bind(model, m => m.Progress));

    public static LinearLayout Reward(MissionViewModel model, float side) => Row(
        Icon(side: side).Bind(model, m => m.RewardIcon),
        Figure(TextStyles.Figure with { Size = side * 0.62f }).Bind(model, m => m.Reward)).Spaced(8);

    /// <summary>
    /// A model without a mission passes null here and gets the goal cards, as does a type that has
    /// no case.
    /// </summary>
    private static Sprite SymbolOf(MissionType? type) => type switch
    {
        MissionType.Score => Art.Target,
        MissionType.Level => Art.Pennant,
        MissionType.Coins => Art.Coin,
        MissionType.Boosters => Art.Potion,
        MissionType.Stars => Art.Star,
        MissionType.MonthlyReward => Art.Calendar,
        _ => Art.GoalCards,
    };
}
