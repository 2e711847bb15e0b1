namespace Kestrune.Quillory.Meta;

/// <summary>A feature that may have something for the player to collect.</summary>
public interface IInterest
{
    bool HasInterest { get; }

    /// <summary>Raised when <see cref="HasInterest"/> may have changed.</summary>
    Signal UpdateInterest { get; }
}

/// <summary>Of interest while a current mission is completed.</summary>
public interface IMissionsInterest : IInterest;

/// <summary>Of interest while an achievement is completed and not collected.</summary>
public interface IAchievementInterest : IInterest;

/// <summary>Of interest while the coin chest can be collected.</summary>
public interface IDailyRewardInterest : IInterest;
