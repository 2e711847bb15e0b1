using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;

namespace Kestrune.Quillory.Field;

/// <summary>
/// A layout that names every card by its <see cref="ByteCard"/> code. In a field stack, two equal codes in a row are
/// one laminated card.
/// </summary>
public sealed class PresetByteStacksCardsLevel : StacksCardsLevel
{
    public List<ByteStackSettings> StacksSettings { get; init; } = [];

    /// <summary>A designer's own numbers, carried with the record and not read by the game.</summary>
    [JsonProperty("ids")]
    public List<int>? Ids { get; init; }

    public static PresetByteStacksCardsLevel From(GameFieldLayout layout, string levelId) => new()
    {
        LevelId = levelId,
        ScoringData = layout.ScoreToStarsConvertor,
        Ropes = layout.RopeLocks,
        FreezeLocks = layout.FreezeLocks,
        StacksSettings = [.. layout.Stacks.Select(Encode)],
    };

    /// <summary>A laminated card counts once: its film is no goal card, and the counter must reach zero.</summary>
    public override LevelGoal GetLevelGoal() => new(StacksSettings
        .Where(stack => stack.Id != CardStack.DeckId)
        .Sum(stack => ReadCards(stack).Count(card => ByteCard.IsOrdinary(card.Code))));

    protected override List<StackLayout> CreateStacks(ICardsConfigProvider catalog) =>
        [.. StacksSettings.Select(stack => Decode(stack, catalog))];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        foreach (var stack in StacksSettings)
        {
            ConfigCheck.That(
                stack.Cards.All(ByteCard.IsKnown),
                $"At level preset for level {LevelId}, stack with id: {stack.Id} holds a code that is no card.");
        }
    }

    private static ByteStackSettings Encode(StackLayout stack)
    {
        List<byte> codes = [];
        foreach (var card in stack.Cards)
        {
            codes.Add(card.Encode());
            if (card.Laminated)
            {
                codes.Add(card.Encode());
                Log.Info($"Decode Stack {stack.Id} card {card.Encode()} laminated");
            }
        }

        codes.Reverse();
        return new ByteStackSettings { Id = stack.Id, IsLocked = stack.IsLocked, Cards = codes };
    }

    /// <summary>The cards that a stack's codes stand for, from the bottom one to the top one.</summary>
    private static IEnumerable<(byte Code, bool Laminated)> ReadCards(ByteStackSettings stack)
    {
        var codes = stack.Cards;
        for (var i = codes.Count - 1; i >= 0; i--)
        {
            var laminated = stack.Id != CardStack.DeckId && i > 0 && codes[i - 1] == codes[i];
            yield return (codes[i], laminated);
            i -= laminated ? 1 : 0;
        }
    }

    private StackLayout Decode(ByteStackSettings settings, ICardsConfigProvider catalog)
    {
        var stack = new StackLayout { Id = settings.Id, IsLocked = settings.Cards is [ByteCard.Lock, ..] };
        foreach (var (code, laminated) in ReadCards(settings))
        {
            var card = catalog.GetCardByID(code) ?? throw new InvalidDataException(
                $"At level preset for level {LevelId}, stack with id: {stack.Id} holds the unknown card {code}");
            card.Laminated = laminated;
            stack.Cards.Add(card);
            if (laminated)
            {
                Log.Info($"Stack {stack.Id} card {code} laminated");
            }
        }

        return stack;
    }
}

public sealed class ByteStackSettings
{
    /// <summary>The stack's grid cell, or <see cref="CardStack.DeckId"/>.</summary>
    public int Id { get; init; }

    /// <summary>From the top card to the bottom one: the other way round than in the other formats.</summary>
    public List<byte> Cards { get; init; } = [];

    /// <summary>A note for the reader: only the top code decides whether the stack is locked.</summary>
    public bool IsLocked { get; init; }
}
