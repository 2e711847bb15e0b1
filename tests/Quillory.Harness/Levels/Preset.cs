using Kestrune.Quillory.Field;

namespace Quillory.Harness;

/// <summary>
/// A small layout in shorthand: <c>new Preset("7h 9s | 7d | | 9c", Deck: "Ks 2h")</c>. A bar parts two cells, which
/// are numbered from 0, and every stack reads from its top card down. A card is one of A23456789TJQK and one of sdch,
/// with a star if it lies under a film; or one of key, lock, devil, undo, wind, joker and add.
/// </summary>
public sealed record Preset(string Field, string Deck = "")
{
    private const string Nominals = "A23456789TJQK";
    private const string Suits = "sdch";

    private static readonly Dictionary<string, byte> Specials = new()
    {
        ["key"] = ByteCard.Key,
        ["lock"] = ByteCard.Lock,
        ["devil"] = ByteCard.Devil,
        ["undo"] = ByteCard.Undo,
        ["wind"] = ByteCard.Wind,
        ["joker"] = ByteCard.Joker,
        ["add"] = ByteCard.AddCards,
    };

    public int Columns { get; init; } = 3;

    public List<RopeLock> Ropes { get; init; } = [];

    public List<FreezeLock> Ice { get; init; } = [];

    internal string AreaId => $"Area_{Columns}x{Math.Clamp((Cells.Length + Columns - 1) / Columns, 2, 5)}";

    private string[] Cells => Field.Split('|');

    /// <summary>A stack's cards in this shorthand.</summary>
    public static string Describe(CardStackView stack) =>
        string.Join(' ', stack.Cards.Select(view => Describe(view.Card)));

    internal PresetByteStacksCardsLevel ToRecord(string levelId) => new()
    {
        LevelId = levelId,
        Ropes = Ropes,
        FreezeLocks = Ice,
        StacksSettings =
            [.. Cells.Select(ToStack).Where(stack => stack.Cards.Count > 0), ToStack(Deck, CardStack.DeckId)],
    };

    private static string Describe(ICard card) => NameOf(card) + (card.Laminated ? "*" : "");

    private static string NameOf(ICard card) => card is Card plain
        ? $"{Nominals[(int)plain.Nominal - 1]}{Suits[(int)plain.Suit]}"
        : Specials.First(special => special.Value == card.Encode()).Key;

    private static ByteStackSettings ToStack(string cards, int id) =>
        new() { Id = id, Cards = [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Codes)] };

    /// <summary>A laminated card is its code twice.</summary>
    internal static byte[] Codes(string word) => word switch
    {
        _ when Specials.TryGetValue(word, out var code) => [code],
        [.. var card, '*'] => [.. Codes(card), .. Codes(card)],
        [var nominal, var suit] when Nominals.Contains(nominal) && Suits.Contains(suit) =>
            [ByteCard.Of((CardNominal)(Nominals.IndexOf(nominal) + 1), (CardSuit)Suits.IndexOf(suit))],
        _ => throw new PlayException($"\"{word}\" is no card."),
    };
}
