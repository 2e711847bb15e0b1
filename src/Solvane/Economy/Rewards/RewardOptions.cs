namespace Solvane.Economy;

/// <summary>A reward and its show. By default all of the show starts at the pointer.</summary>
public sealed record RewardOptions(Reward Reward)
{
    /// <summary>The window pixel that the icons fly from. Without a flight the reward is given at once.</summary>
    public OptionalPosition Particles { get; init; } = OptionalPosition.MouseScreenPosition;

    /// <summary>A world point for a caller that shows an explosion; the rewarder itself shows none.</summary>
    public OptionalPosition Explosion { get; init; } = OptionalPosition.MouseWorldPosition;

    /// <summary>The window pixel that the amount rises from.</summary>
    public OptionalPosition PopUp { get; init; } = OptionalPosition.MouseScreenPosition;

    public float PopUpScale { get; init; } = 1;
}

/// <summary>Whether a part of a reward's show takes place, and where.</summary>
public readonly record struct OptionalPosition(bool Activated, Vector2 Position)
{
    public static OptionalPosition Empty => default;

    public static OptionalPosition MouseScreenPosition => AtPosition(PointerInput.Position);

    public static OptionalPosition MouseWorldPosition => new(true, PointerInput.Position);

    /// <summary>The window pixel of a world point.</summary>
    public static OptionalPosition AtPosition(Vector2 world) => new(true, Screen.ToPixel(world));
}
