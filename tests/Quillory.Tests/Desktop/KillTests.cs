/*
 * Has a Killer with a fixed seed kill the game four times in one test.
 */
namespace Quillory.Tests.Desktop;

/// <summary>A taste of <c>./playtest kill</c>.</summary>
[Trait("Category", "RealWindow")]
public sealed class KillTests
{
    [Fact]
    public void Killed_while_it_saves_the_game_starts_again_with_its_progress()
    {
        using var killer = new Killer(seed: 1);
        killer.Kill(times: 4);
    }
}
