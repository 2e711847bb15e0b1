namespace Kestrune.Quillory.Field;

/// <summary>Holds card views in order, each a step above the one beneath, so that a pile shows its depth.</summary>
/// <param name="step">How far a card is offset from the one beneath it.</param>
/// <param name="mostSteps">Cards beyond this many steps lie exactly on each other.</param>
internal sealed class CardPile(float step = CardPile.FieldStep, int mostSteps = CardPile.FieldSteps) : Component
{
    public const float FieldStep = 11;
    public const int FieldSteps = 5;

    private readonly List<CardView> views = [];

    public int Count => views.Count;

    public CardView? Top => views.LastOrDefault();

    public IEnumerable<CardView> FromTop => Enumerable.Reverse(views);

    public Vector2 NextPosition => Node.ToWorld(PlaceOf(Count));

    /// <summary>The outline that marks the place of the bottom card.</summary>
    public Image Slot() => new Image(CardArt.Slot).At(0, PlaceOf(0).Y);

    /// <summary>Ends whatever the view was doing and lays it on top.</summary>
    public void Add(CardView view)
    {
        view.CompleteTweens();
        Top?.FinishTurn();
        views.Add(view);
        view.AddTo(this).Scaled(1).Node.BringToFront();
        view.Node.LocalPosition = PlaceOf(Count - 1);
        HideCovered();
    }

    /// <summary>Lets go of a view where it lies; the cards above it sink.</summary>
    public CardView Remove(CardView view)
    {
        var index = views.IndexOf(view);
        views.RemoveAt(index);
        for (var i = index; i < Count; i++)
        {
            views[i].Node.LocalPosition = PlaceOf(i);
        }

        HideCovered();
        view.FinishTurn();
        return view.Faded(1);
    }

    private Vector2 PlaceOf(int index) => new(0, step * (Math.Min(index, mostSteps) - (mostSteps / 2f)));

    /// <summary>Cards that nothing shows of would only cost drawing time and pile up their shadows.</summary>
    private void HideCovered()
    {
        foreach (var (index, view) in views.Index())
        {
            view.Faded(index >= mostSteps && index < Count - 2 ? 0 : 1);
        }
    }
}
