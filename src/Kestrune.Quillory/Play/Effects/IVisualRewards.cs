namespace Kestrune.Quillory.Play;

/// <summary>Effects that play above every window.</summary>
public interface IVisualRewards
{
    /// <summary>How long the gust takes to reach its target.</summary>
    const float GustSeconds = 0.5f;

    /// <summary>Flies coins to the wallet's counter, which then counts up an amount that it already holds.</summary>
    void ShowReward(int amount);

    /// <summary>Blows a gust to a world point, where it ends in a whirl.</summary>
    void WindBoosterFXShow(Vector2 endPosition);

    /// <summary>Names the view that draws the effects.</summary>
    void Init(VisualRewardContainerView container);
}
