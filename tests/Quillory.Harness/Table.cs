/*
 * Builds a level area's grid on a raised node over the running game and fills it with stacks
 * written as text. Deal must come before Tie or the indexer, because both look up stacks by the
 * ids that Deal hands out. Card words are turned into cards through the game's card catalogue, so
 * the game must be able to supply that provider.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;

namespace Quillory.Harness;

/// <summary>The grid of a level area on its own, above the running game, with no level to react to what it holds.</summary>
public sealed class Table
{
    private const int AboveTheGame = 900;
    /// <summary>
    /// The index plus one is the CardNominal: 7 stands at index 6 and gives 7. The order must
    /// follow the enum.
    /// </summary>
    private const string Nominals = "A23456789TJQK";
    /// <summary>
    /// The index is cast straight to CardSuit, so this order matters as well.
    /// </summary>
    private const string Suits = "sdch";

    private readonly Game game;

    public Table(Game game, int columns, int rows)
    {
        this.game = game;
        // The prefab is chosen by its size, so only sizes that have one can be built.
        var area = Assets.LoadTemplate<PrefabLevelArea>($"Prefabs/LevelAreas/Area_{columns}x{rows}")!.Build();
        Grid = area.Node.Find<LayoutLevelGridView>()!;
        Node = new Node("Table").Stretched().Raised(AboveTheGame).AddTo(SceneManager.Active)
            .With(new Image(new Sprite("Backgrounds/desk")).Fitted(ImageFit.Cover).Stretched())
            .With(Grid, CardAnimationParentView.Build());
    }

    public Node Node { get; }

    public LayoutLevelGridView Grid { get; }

    public List<CardStackView> Stacks { get; } = [];

    public CardStackView this[int id] => Stacks.Single(stack => stack.Id == id);

    /// <summary>Fills the cells in order. A stack is written bottom first, as in "7h Td* key"; a star is a film.</summary>
    public Table Deal(params IEnumerable<string> stacks)
    {
        foreach (var cards in stacks)
        {
            var view = CardStackView.FieldTemplate.Build();
            // The id is the number of stacks so far, so a second Deal goes on where the first
            // stopped: after three stacks the next id is 3. An empty string still takes a cell and
            // an id.
            Grid.InsertStackInstance(view.Id = Stacks.Count, view);
            view.PrepareView(Cards(cards));
            Stacks.Add(view);
        }

        return this;
    }

    /// <summary>
    /// Ids that were not dealt make the indexer throw.
    /// </summary>
    public RopeLockView Tie(int start, int end, params int[] locked)
    {
        RopeLock model = new() { RopeStart = start, RopeEnd = end, Locked = [.. locked] };
        var rope = Grid.SetRopeLocks([model], RopeLockView.Template).Single();
        rope.BindStacks(this[start], this[end], locked.Select(id => this[id]));
        return rope;
    }

    public List<ICard> Cards(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    private ICard Card(string name)
    {
        var catalog = game.Get<ICardsConfigProvider>();
        // The star is trimmed only for finding the name; a plain card is read from its first two
        // characters, so Td* gives T and d.
        var card = name.TrimEnd('*') switch
        {
            "key" => catalog.Key,
            "lock" => catalog.Lock,
            "devil" => catalog.CardDevil,
            "joker" => catalog.JokerCard,
            "+undo" => catalog.UndoBooster,
            "+shuffle" => catalog.ShuffleBooster,
            "+cards" => catalog.AddCardsBooster,
            "+joker" => catalog.JokerBooster,
            "+wind" => catalog.GetCardByID(ByteCard.Wind)!,
            _ => catalog.GetCardByID(ByteCard.Of((CardNominal)(Nominals.IndexOf(name[0]) + 1), (CardSuit)Suits.IndexOf(name[1])))!,
        };
        var copy = card.Copy();
        // The film is set on the result of Copy, not on the card that the catalogue handed out.
        copy.Laminated = name.EndsWith('*');
        return copy;
    }
}
