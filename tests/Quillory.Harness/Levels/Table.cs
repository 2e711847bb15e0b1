using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;

namespace Quillory.Harness;

/// <summary>
/// The grid of a level area on its own, above the running game, with no level to react to what it holds.
/// </summary>
public sealed class Table
{
    private const int AboveTheGame = 900;

    private readonly Game game;

    public Table(Game game, int columns, int rows)
    {
        this.game = game;
        var area = Assets.RequireTemplate<PrefabLevelArea>($"Prefabs/LevelAreas/Area_{columns}x{rows}").Build();
        Grid = area.Node.Find<LayoutLevelGridView>()!;
        Node = new Node("Table").Stretched().Raised(AboveTheGame).AddTo(SceneManager.Active)
            .With(new Image(new Sprite("Backgrounds/desk")).Fitted(ImageFit.Cover).Stretched())
            .With(Grid, CardAnimationParentView.Build());
    }

    public Node Node { get; }

    public LayoutLevelGridView Grid { get; }

    public List<CardStackView> Stacks { get; } = [];

    public CardStackView this[int id] => Stacks.Single(stack => stack.Id == id);

    /// <summary>
    /// Fills the cells in order. A stack is written as in a <see cref="Preset"/>, from its top card down.
    /// </summary>
    public Table Deal(params IEnumerable<string> stacks)
    {
        foreach (var cards in stacks)
        {
            var view = CardStackView.FieldTemplate.Build();
            Grid.InsertStackInstance(view.Id = Stacks.Count, view);
            view.PrepareView(Cards(cards));
            Stacks.Add(view);
        }

        return this;
    }

    public RopeLockView Tie(int start, int end, params int[] locked)
    {
        RopeLock model = new() { RopeStart = start, RopeEnd = end, Locked = [.. locked] };
        var rope = Grid.SetRopeLocks([model], RopeLockView.Template).Single();
        rope.BindStacks(this[start], this[end], locked.Select(id => this[id]));
        return rope;
    }

    /// <summary>The cards of a written stack, bottom first.</summary>
    public List<ICard> Cards(string stack) =>
        [.. stack.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).Reverse()];

    private ICard Card(string word)
    {
        var codes = Preset.Codes(word);
        var card = game.Get<ICardsConfigProvider>().GetCardByID(codes[0])!;
        card.Laminated = codes.Length > 1;
        return card;
    }
}
