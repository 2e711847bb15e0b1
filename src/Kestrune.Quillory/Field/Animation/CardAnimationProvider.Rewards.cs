/*
 * Plays the endings of cards that match, are collected or are released, and hands over what they
 * yield. Cards are first lifted to the animation layer, then shrunk and destroyed when their tween
 * completes. Coins reach the wallet only in ReleaseCardFrom; CollectBooster goes through
 * AddBoosterCard instead, and MatchCards merely shows its amount.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Field;

// The animations in which a card leaves the game and yields something.
public sealed partial class CardAnimationProvider
{
    private const float ReleaseRise = 250;

    [Inject] public IWallet Wallet { get; init; } = null!;

    [Inject] public AddCardsBooster AddCardsBooster { get; init; } = null!;

    [Inject] public JokerBooster JokerBooster { get; init; } = null!;

    [Inject] public UndoBooster UndoBooster { get; init; } = null!;

    [Inject] public WindBooster WindBooster { get; init; } = null!;

    [Inject] public CardsMatchRewardsConfig CardsMatchRewardsConfig { get; init; } = null!;

    public async Task<bool> MatchCards(CardView card1, CardView card2)
    {
        Lift(card1);
        var layer = Lift(card2);
        // The midpoint in world space: cards at x 100 and 500 meet at 300.
        var meet = (card1.Node.Position + card2.Node.Position) / 2;
        var reward = CardsMatchRewardsConfig.GetReward(card1.Card, card2.Card);
        card1.Selected = card2.Selected = false;
        // Not awaited, because the second flight starts at once with the same duration and its
        // await covers both.
        _ = card1.MoveTo(meet, layer.MatchAnimationDuration);
        await card2.MoveTo(meet, layer.MatchAnimationDuration);
        ShowReward(layer.GetMatchEffect(card1, card2), meet, reward);
        _ = Vanish(card1);
        await Vanish(card2);
        return true;

        Tween Vanish(CardView card) =>
            card.ScaleTo(0, layer.MatchScaleAnimationDuration).Eased(Ease.InBack).OnComplete(card.Node.Destroy);
    }

    public void CollectBooster(CardView card)
    {
        var layer = Lift(card);
        card.ScaleTo(0, layer.CollectBoosterAnimationDuration).OnComplete(() =>
        {
            // Runs at the end of the shrinking, while the card still exists to give its reward and
            // position.
            var reward = card.Card.GetMatchingCoinsType(null);
            AddBoosterCard(reward);
            ShowReward(layer.ScoreEffect, card.Node.Position, reward);
            card.Node.Destroy();
        });
    }

    public async Task ReleaseCardFrom(CardStackView sourceStack, Money reward, float? duration)
    {
        var card = sourceStack.Pop(openPeekCard: true);
        var layer = Lift(card);
        var target = card.Node.Position + new Vector2(0, ReleaseRise);
        // Without a duration from the caller, the layer's own release time applies.
        var time = duration ?? layer.ReleaseAnimationDuration;
        _ = card.ScaleTo(0, time);
        await card.MoveTo(target, time).OnComplete(card.Node.Destroy);
        // A reward of zero still plays the release but touches neither wallet nor score. The
        // effect uses target, since the card is already destroyed here.
        if (reward.Amount.ToInt() > 0)
        {
            Wallet.Add(reward, "DeckCardsReleasing");
            ShowReward(CardMatchScoreEffect.InSeries, target, reward);
        }
    }

    /// <summary>
    /// Gives the level one use of the booster that a free currency stands for; the wallet gets nothing.
    /// </summary>
    public void AddBoosterCard(Money money)
    {
        // Other currencies select no action, so the call then does nothing.
        Action? add = money.Type switch
        {
            FreeAddCards => AddCardsBooster.AddCardBooster,
            FreeWind => WindBooster.AddCardBooster,
            FreeJoker => JokerBooster.AddCardBooster,
            FreeUndo => UndoBooster.AddCardBooster,
            _ => null,
        };
        add?.Invoke();
    }

    private void ShowReward(Template<CardMatchScoreEffect> template, Vector2 position, Money reward)
    {
        // Amounts of zero or less show no effect.
        if (reward.Amount.ToInt() is > 0 and var amount)
        {
            template.Show(CardAnimationParent, $"{amount}", reward.Type.Icon, position);
        }
    }
}
