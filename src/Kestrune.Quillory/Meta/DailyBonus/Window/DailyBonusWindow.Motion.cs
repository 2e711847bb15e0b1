/*
 * Moves the window's cards: deals them to their places, turns and lifts them, fans out a doubled
 * one and clears them away. The awaited parts pace the window's stages, as LayOutCards ends by
 * raising OnCardsSpread and PerformClosing by calling Close, while discarded tweens run on beside
 * them.
 */
namespace Kestrune.Quillory.Meta;

/// <summary>A card, and the place that it is dealt to.</summary>
public sealed record AnimatedBonusCardSetup(DailyBonusCard Card, Node TargetPlace);

public sealed partial class DailyBonusWindow
{
    private const float CardsSpreadingDelay = 0.15f;
    private const float SingleCardSpreadingDuration = 0.7f;
    private const float FlippingDelay = 0.09f;

    /// <summary>For the player to see what the other cards would have given.</summary>
    private const float LookingTime = 0.9f;

    private const float PresentingDuration = 0.4f;
    private const float PresentedScale = 1.6f;

    private readonly List<AnimatedBonusCardSetup> bonusCards = [];

    public async Task LayOutCards()
    {
        Sounds.PlayCardsSpreadingSound();
        foreach (var (index, (card, place)) in bonusCards.Index())
        {
            _ = card.MoveLocalTo(place.LocalPosition, SingleCardSpreadingDuration).After(index * CardsSpreadingDelay);
        }

        // Waits for the starts, not the landings: nine cards take 9 * 0.15 = 1.35 s, while the
        // last one starts at 1.2 s and lands at 1.9 s.
        await Tween.Interval(this, bonusCards.Count * CardsSpreadingDelay);
        OnCardsSpread.Dispatch();
    }

    /// <summary>The selected cards outlast the window by a moment.</summary>
    public async Task PerformClosing(float delay)
    {
        await Tween.Interval(this, delay);
        foreach (var card in selectedCards)
        {
            // Moved to the window's parent, so that the card can finish shrinking after Close and
            // then destroy itself.
            card.Node.SetParent(Node.Parent!, Keep.World);
            _ = card.ScaleTo(0, 0.25f).After(0.3f).Unscaled().OnComplete(card.Node.Destroy);
        }

        Close();
    }

    private static void FanOut(DailyBonusCard first, DailyBonusCard copy)
    {
        // The original goes left and the copy right, each by 120 * 1.6 = 192, with opposite turns
        // of 12 degrees.
        foreach (var (card, side) in new[] { (first, -1), (copy, 1) })
        {
            card.RotateBy(-12 * side, 0.2f);
            card.Scaled(PresentedScale).ScaleTo(PresentedScale + 0.25f, 0.14f).Eased(Ease.InOutQuad)
                .Loops(2, LoopType.Yoyo);
            card.MoveBy(new Vector2(120 * PresentedScale * side, 0), 0.24f);
        }
    }

    private Tween Lift(DailyBonusCard chosen)
    {
        // Off the table, the card is spared when Present fades the table out.
        chosen.Node.SetParent(selectedCardRoot, Keep.World);
        return chosen.ScaleTo(1.2f, 0.3f).Eased(Ease.InQuad);
    }

    private async Task FlipCards(List<DailyBonusCard> cards)
    {
        foreach (var card in cards)
        {
            card.FlipCard();
            await Tween.Interval(this, FlippingDelay);
        }
    }

    /// <summary>
    /// The three tweens share one delay and length, so awaiting the returned one, 0.9 + 0.4 = 1.3
    /// s, covers them all.
    /// </summary>
    private Tween Present(DailyBonusCard chosen)
    {
        table.FadeTo(0, PresentingDuration).After(LookingTime);
        chosen.MoveLocalTo(Vector2.Zero, PresentingDuration).Eased(Ease.InOutQuad).After(LookingTime);
        return chosen.ScaleTo(PresentedScale, PresentingDuration).Eased(Ease.OutBack).After(LookingTime);
    }

    /// <summary>
    /// Runs before ReceiveReward multiplies the amount, so a doubled 50 shows 50 over each card
    /// while 100 is paid.
    /// </summary>
    private void ShowGain(DailyBonusCard card)
    {
        var top = card.Node.WorldRect.At(Anchor.Top);
        CardMatchScoreEffect.Reward.Show(selectedCardRoot, $"{Chosen.Reward.Amount}", Chosen.RewardIconSprite, top);
        Sounds.PlayCoinsEarnedSound();
    }
}
