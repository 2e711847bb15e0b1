/*
 * Puts one label on an empty game's screen, runs a frame and compares what TextAudit reports with
 * the expected fault, where null stands for none.
 */
using Kestrune.Quillory.Look;

namespace Quillory.Tests.Look;

public sealed class TextAuditTests
{
    /// <summary>
    /// The text counts, not its box: a box 1400 wide may reach over the edge as long as the words
    /// do not.
    /// </summary>
    [Theory]
    [InlineData("Größe ¡ñ! «Ёж» — …", 900, 0, null)]
    [InlineData("Far too long for its box", 200, 0, "pixels high")]
    [InlineData("Over the edge", 900, 700, "off the canvas")]
    [InlineData("Only its box is over", 1400, 200, null)]
    [InlineData("羽", 900, 0, "typeface lacks")]
    public void Text_that_a_player_could_not_read_is_found(string text, float width, float x, string? fault)
    {
        using var game = Game.Empty();
        new Label(TextStyles.Body, text).Sized(width, 100).At(x, 0).AddTo(SceneManager.Root);
        game.Frames();

        if (fault is null)
        {
            Assert.Empty(TextAudit.Faults());
        }
        else
        {
            Assert.Contains(fault, Assert.Single(TextAudit.Faults()));
        }
    }
}
