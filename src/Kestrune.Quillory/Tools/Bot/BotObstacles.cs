using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tools;

/// <summary>A rope as the bot plays it.</summary>
internal sealed class BotRope(BotStack start, BotStack end, BotStack[] locked)
{
    public BotStack[] Locked => locked;

    public bool IsCut => start.HasPopped && end.HasPopped;
}

/// <summary>Ice as the bot plays it. It counts the pops of its near stacks and then frees its own.</summary>
internal sealed class FreezeLockBot(BotStack frozen, Action<BotStack> unfreeze)
{
    private int freeze;

    public void Reset()
    {
        freeze = FreezeLock.PopsToThaw;
        frozen.IsLocked = true;
    }

    public void OnPop()
    {
        if (freeze > 0 && --freeze == 0)
        {
            unfreeze(frozen);
        }
    }
}
