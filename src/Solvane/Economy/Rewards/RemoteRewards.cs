namespace Solvane.Economy;

/// <summary>A service that holds gifts for the player, such as amends from support.</summary>
public interface IRemoteRewardProvider
{
    /// <summary>The gifts that wait; null when there are none.</summary>
    Task<RemoteRewards?> FetchPendingRewardsAsync();

    Task AcceptRemoteRewards();
}

/// <summary>Gifts that wait for the player, and the words that go with them.</summary>
public sealed record RemoteRewards(List<CurrencyReward> Currencies, string Message);

/// <summary>A gift as the service describes it.</summary>
public sealed record RemoteRewardDescription(string Message, int Gems, int Bucks, int Coins);

/// <summary>The provider of a game without such a service: nothing ever waits.</summary>
public sealed class StubRewardProvider : IRemoteRewardProvider
{
    public Task<RemoteRewards?> FetchPendingRewardsAsync() => Task.FromResult<RemoteRewards?>(null);

    public Task AcceptRemoteRewards() => Task.CompletedTask;
}
