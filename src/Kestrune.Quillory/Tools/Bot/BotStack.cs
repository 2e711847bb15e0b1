using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tools;

/// <summary>A stack as the bot plays it: bare codes without booster cards, and what holds or watches it.</summary>
internal sealed class BotStack(ByteStackSettings settings)
{
    private const byte NoCard = 0;

    private readonly byte[] dealt = [.. settings.Cards.Where(code => !ByteCard.IsBooster(code)).Reverse()];
    private readonly Stack<byte> covered = [];

    public event Action? OnPop;

    public int Id { get; } = settings.Id;

    /// <summary>Kept apart from the covered codes, since it is read far more often than it changes.</summary>
    public byte Top { get; private set; }

    public int Count => covered.Count;

    public bool IsEmpty => Top == NoCard;

    /// <summary>Held by ice.</summary>
    public bool IsLocked { get; set; }

    /// <summary>A matched card has left this stack, which cuts a rope that ends here.</summary>
    public bool HasPopped { get; private set; }

    /// <summary>The rope that lies over this stack; of several, the one listed last.</summary>
    public BotRope? HeldBy { get; set; }

    /// <summary>The rope that ends on this stack; of several, the one listed last.</summary>
    public BotRope? EndOf { get; set; }

    public bool IsRopeLocked => HeldBy is { IsCut: false };

    public bool IsPlayable => !IsEmpty && !IsLocked && !IsRopeLocked;

    public void Reset()
    {
        HasPopped = false;
        Top = NoCard;
        covered.Clear();
        foreach (var code in dealt)
        {
            Push(code);
        }
    }

    public void Push(byte code)
    {
        covered.Push(Top);
        Top = code;
    }

    public byte Pop()
    {
        var code = Top;
        Top = covered.Pop();
        return code;
    }

    public void PopMatched()
    {
        Pop();
        HasPopped = true;
    }

    public void InvokeOnPop() => OnPop?.Invoke();
}

/// <summary>Two stacks whose top cards can be matched now.</summary>
internal readonly record struct CardMatch(BotStack Stack1, BotStack Stack2)
{
    public bool Involves(BotStack stack) => Stack1 == stack || Stack2 == stack;
}
