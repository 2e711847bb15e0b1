/*
 * Counts ten seconds from the start or from the latest CardsMoved signal, then animates the top
 * cards of a pair if the level finds one, and goes on doing so every ten seconds until a move
 * restarts the count.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Points a pair out to a player who has made no move for a while.</summary>
public sealed class IdleHint(LevelMainView level) : View
{
    private const float IdleSeconds = 10;

    private Routine? timer;

    [Inject] public CardsMoved CardsMoved { get; init; } = null!;

    protected override void OnStart()
    {
        Listen(CardsMoved, _ => Restart());
        Restart();
    }

    private void Restart()
    {
        // Without the stop, each move would leave one more endless routine running.
        timer?.Stop();
        timer = StartCoroutine(Hint());
    }

    private IEnumerable<Wait> Hint()
    {
        while (true)
        {
            yield return Wait.Seconds(IdleSeconds);
            if (level.FindPair() is var (first, second))
            {
                first.Peek()!.MissedMatchAnimation();
                second.Peek()!.MissedMatchAnimation();
            }
        }
    }
}
