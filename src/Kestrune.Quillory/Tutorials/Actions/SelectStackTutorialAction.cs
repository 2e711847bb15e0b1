using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Points at a stack until it is tapped.</summary>
public sealed class SelectStackTutorialAction(CardStackView targetStack, TutorialStage stage, LevelMainView level)
{
    /// <summary>
    /// The other cards include the deck, since a draw would drop the selection. Gives the real seconds.
    /// </summary>
    public async Task<float> PerformAction(bool blockOtherCards, bool withLocker)
    {
        using var allowing = blockOtherCards ? stage.Hold(Allow) : null;
        using var deck = blockOtherCards ? stage.Disable(level.RestStack.Node.Require<Button>()) : null;
        return await new PressButtonTutorialAction(targetStack.Node.Require<Button>(), stage).PerformAction(withLocker);
    }

    private void Allow(bool isOn)
    {
        var allowed = level.PlayerInput.AllowedInput;
        if (isOn)
        {
            allowed.Add(targetStack);
        }
        else
        {
            allowed.Remove(targetStack);
        }
    }
}
