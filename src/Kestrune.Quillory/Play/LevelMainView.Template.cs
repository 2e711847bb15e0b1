using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Play;

public sealed partial class LevelMainView
{
    /// <summary>How far the middle of the deck's row lies above the lower edge of the canvas.</summary>
    public const float DeckRowHeight = LevelAreas.TrayHeight - 194;

    /// <summary>From the middle of one place in the deck's row to the next.</summary>
    public const float DeckRowStep = 300;

    private const float DeckRowScale = 0.8f;

    /// <summary>Short, because the input is locked for as long.</summary>
    private const float DrawSeconds = 0.3f;

    /// <summary>A grid, and under it the deck's row: a free place, the deck, the open card and the joker.</summary>
    internal static LevelMainView Build(LevelGridView grid)
    {
        var view = new LevelMainView();
        view.RestStack = CardStackView.Deck(() => view.NextCard().Forget()).Named("FieldDeckButton");
        view.RestFillStack = CardStackView.OpenStack();
        var flights = CardAnimationParentView.Build(new() { MoveAnimationDuration = DrawSeconds });
        view.JokerContainer = InDeckRow(flights.JokerTargetPosition, 1.5f).Node;
        (view.Field, view.Matcher, view.dealer) = (new FieldBuilder(grid), new CardMatcher(), new Dealer(view));
        return view.Stretched()
            .Having(view.Field, view.Matcher, view.dealer, new IdleHint(view), new DrawTracker(view))
            .With(grid, InDeckRow(view.RestStack, -0.5f), InDeckRow(view.RestFillStack, 0.5f), flights);
    }

    private static ISceneObject InDeckRow(ISceneObject item, float place) =>
        item.Anchored(Anchor.Bottom, place * DeckRowStep, DeckRowHeight).Scaled(DeckRowScale);
}
