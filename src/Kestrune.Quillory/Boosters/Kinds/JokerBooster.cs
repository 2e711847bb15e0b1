using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Brings out a joker, which pairs with the ordinary card that the player taps next.</summary>
public sealed class JokerBooster() : AimedBooster<bool>(BoosterType.Joker, 1.Of<FreeJoker>(), noTarget: false)
{
    /// <summary>The tutorial step that presents the joker. It unlocks it, as the one that guides its use does.</summary>
    public const string IntroductionStep = "JokerIntro";

    private CardView card = null!;

    [Inject] public ICardAnimation CardAnimations { get; init; } = null!;
    [Inject] public JokerBoosterStartUsing JokerBoosterStartUsing { get; init; } = null!;

    public override int FirstAppearanceLevel => Appearance.JokerAppearanceLevel;

    protected override BoosterPricing Pricing => PricingConfig.JokerPricing;

    protected override bool IsIntroduced => base.IsIntroduced
        || TutorialManager.TutorialsData.Exists(record => record is { Name: IntroductionStep, IsCompleted: true });

    protected override void Arm(TaskCompletionSource<bool> wait)
    {
        JokerBoosterStartUsing.Dispatch(true);
        card = CardAnimations.LoadJokerAndAnimateShow();
        PlayerInput.SetJokerUsing(wait, PayForMatch, card);
    }

    /// <summary>Paid already: the joker paid for its match when it took the card.</summary>
    protected override void Resolve(bool wasMatched)
    {
        if (!wasMatched && card.Node.IsActiveInScene)
        {
            CardAnimations.HideJoker(card);
            JokerBoosterStartUsing.Dispatch(false);
        }
    }

    private Action PayForMatch()
    {
        var payment = Pay();
        return () => Refund(payment, "JokerUndo");
    }

    protected override IEnumerable<CardStackView> TargetStacks() =>
        Level.StackViews.Where(stack => stack.IsPlayable && card.Card.MatchCard(stack.TopCard!));
}
