using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tools;

/// <summary>A stack as the bot plays it: bare codes without booster cards, and what holds or watches it.</summary>
internal sealed class BotStack(ByteStackSettings settings)
{
    private readonly byte[] dealt = [.. settings.Cards.Where(code => !ByteCard.IsBooster(code)).Reverse()];

    public event Action? OnPop;

    public int Id { get; } = settings.Id;

    public Stack<byte> Cards { get; } = [];

    public bool IsEmpty => Cards.Count == 0;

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
        Cards.Clear();
        foreach (var code in dealt)
        {
            Cards.Push(code);
        }
    }

    public void PopMatched()
    {
        Cards.Pop();
        HasPopped = true;
    }

    public void InvokeOnPop() => OnPop?.Invoke();
}

/// <summary>Two stacks whose top cards can be matched now.</summary>
internal readonly record struct CardMatch(BotStack Stack1, BotStack Stack2)
{
    public bool Involves(BotStack stack) => Stack1 == stack || Stack2 == stack;
}
