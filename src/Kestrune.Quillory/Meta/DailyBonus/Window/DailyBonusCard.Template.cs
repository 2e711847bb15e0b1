/*
 * Builds a bonus card as one button with two sides, the back while IsClosed holds and the reward
 * otherwise. The reward side is bound to BonusSetup, which is null until InitWith, hence the
 * null-conditional reads.
 */
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

public sealed partial class DailyBonusCard
{
    internal static DailyBonusCard Build()
    {
        var card = new DailyBonusCard().Sized(Art.BonusCardBack.Size);
        card.chooseCardButton = Pressable(
            new OneClickButton(card.Choose),
            new Image(Art.BonusCardBack).ShownWhen(card, c => c.IsClosed),
            Face(card).ShownWhen(card, c => !c.IsClosed)).Named("ChooseCardButton").Stretched();
        // Needs the button assigned above. Passing false leaves the scale alone, as a new card
        // only has to ignore taps.
        card.Disable(keepClosed: false);
        return card.With(card.chooseCardButton);
    }

    private static Image Face(DailyBonusCard card) => new Image().Bind(card, c => c.BonusSetup?.RewardSprite).With(
        Icon(side: 186).Bind(card, c => c.BonusSetup?.RewardIconSprite).At(0, 104),
        Figure(TextStyles.Gold with { Size = 84 }).Bind(card, c => $"+{c.BonusSetup?.Reward.Amount}")
            .Sized(280, 110).At(0, -28),
        Paragraph(style: TextStyles.Heading with { Size = 42 }).Bind(card, c => c.BonusSetup?.Label)
            .Sized(280, 104).At(0, -146));
}
