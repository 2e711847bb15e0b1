/*
 * Turns the stacks of the game field into views in the grid, then lays the layout's ropes and ice
 * over them and hands the outcome to the devil and the wind booster. The order in Build matters:
 * obstacles find their stacks by id in the list that PlaceStacks fills, and the wind booster needs
 * the finished ropes and ice. That list only grows, so an instance builds one field.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Puts the stacks and the obstacles of a layout into a level's grid.</summary>
public sealed class FieldBuilder(LevelGridView grid) : View
{
    private const float AppearSeconds = 0.2f;
    private const float AppearStagger = 0.018f;

    private readonly List<CardStackView> stacks = [];

    [Inject] public IGameField GameField { get; init; } = null!;

    [Inject] public IDevilCardProvider Devil { get; init; } = null!;

    [Inject] public WindBooster WindBooster { get; init; } = null!;

    /// <summary>By ascending id.</summary>
    public IReadOnlyList<CardStackView> Stacks => stacks;

    public IReadOnlyList<RopeLockView> Ropes { get; private set; } = [];

    public IReadOnlyList<FreezeLockView> Ice { get; private set; } = [];

    /// <summary>The field began with a lock card somewhere in it.</summary>
    public bool WasDealtLocks { get; private set; }

    /// <summary>Throws when the layout names a cell or a stack that is not there.</summary>
    public void Build(GameFieldLayout layout)
    {
        PlaceStacks();
        TieRopes(layout);
        Ice = layout.FreezeLocks.ConvertAll(Freeze);
        // Of several stacks topped by a devil, the one with the highest id is taken; without one,
        // Init receives null.
        Devil.Init(stacks.FindLast(stack => stack.IsToppedBy(CardType.Devil)));
        // The Where is lazy, so ShowsLock is tested when the sequence is enumerated, not on this
        // line.
        WindBooster.InitData(Ropes, Ice, stacks.Where(stack => stack.ShowsLock));
        // Covered cards count as well as top ones.
        WasDealtLocks = stacks.SelectMany(stack => stack.Cards).Any(view => view.Card.Type == CardType.Lock);
    }

    private void PlaceStacks()
    {
        foreach (var stack in GameField.CardStacks)
        {
            var view = CardStackView.FieldTemplate.Build();
            grid.InsertStackInstance(stack.Id, view);
            view.Init(stack);
            // The count is read before the view is added, so the first stack fades in at once and
            // the tenth after 9 * 0.018 = 0.162 seconds.
            view.Faded(0).FadeTo(1, AppearSeconds).After(stacks.Count * AppearStagger);
            stacks.Add(view);
        }
    }

    private void TieRopes(GameFieldLayout layout)
    {
        Ropes = grid.SetRopeLocks(layout.RopeLocks, RopeLockView.Template);
        foreach (var rope in Ropes)
        {
            rope.BindStacks(StackAt(rope.StartStackID), StackAt(rope.EndStackID), StacksAt(rope.LockedStacksIDs));
        }
    }

    private FreezeLockView Freeze(FreezeLock record)
    {
        var ice = FreezeLockView.Template.Build();
        ice.Init(record, StackAt(record.LockedStack));
        ice.BindStacks(StacksAt(ice.NearStackIDs));
        return ice;
    }

    /// <summary>
    /// A missing stack throws here, whereas StacksAt leaves out ids that have none and returns its
    /// stacks in field order, not in the order of the ids.
    /// </summary>
    private CardStackView StackAt(int id) => stacks.Find(stack => stack.Id == id)
        ?? throw new InvalidDataException($"An obstacle of the layout needs a stack in cell {id}, which has none.");

    private List<CardStackView> StacksAt(IEnumerable<int> ids) => stacks.FindAll(stack => ids.Contains(stack.Id));
}
