using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// A guided pair: one stack, then the other. Banners keep clear of both, and under the locker both stay lit, so that the
/// pair can be seen.
/// </summary>
public sealed class MatchCardsTutorialAction(
    CardStackView firstTargetStack, CardStackView secondTargetStack, TutorialStage stage, LevelMainView level)
{
    /// <summary>Gives the real seconds that it took.</summary>
    public async Task<float> PerformAction(bool blockOtherCards, bool withLocker)
    {
        if (!firstTargetStack.PairsWith(secondTargetStack))
        {
            throw new MissingTargetException($"stacks {firstTargetStack.Id} and {secondTargetStack.Id} do not pair.");
        }

        level.PlayerInput.DeselectStack();
        return await Select(firstTargetStack, secondTargetStack) + await Select(secondTargetStack, firstTargetStack);

        async Task<float> Select(CardStackView stack, CardStackView partner)
        {
            using var partnerInSight = stage.PointOut(partner.Node);
            using var lighting = withLocker ? stage.Spotlight(partner) : null;
            return await new SelectStackTutorialAction(stack, stage, level).PerformAction(blockOtherCards, withLocker);
        }
    }
}
