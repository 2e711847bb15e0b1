using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;

namespace Kestrune.Quillory.Field;

/// <summary>What the three formats of a stored layout share: all but the stacks.</summary>
public abstract class StacksCardsLevel
{
    [JsonProperty(Order = -2)]
    public string LevelId { get; init; } = "";

    public ScoreToStarsConvertor ScoringData { get; init; } = new();

    public List<RopeLock> Ropes { get; init; } = [];

    public List<FreezeLock> FreezeLocks { get; init; } = [];

    public abstract LevelGoal GetLevelGoal();

    /// <summary>Lays the level out with fresh cards; throws when the record breaks a rule of its format.</summary>
    public GameFieldLayout CreateLayout(ICardsConfigProvider catalog) => new()
    {
        Stacks = CreateStacks(catalog),
        ScoreToStarsConvertor = ScoringData,
        RopeLocks = Ropes,
        FreezeLocks = FreezeLocks,
    };

    protected abstract List<StackLayout> CreateStacks(ICardsConfigProvider catalog);

    /// <summary>A record without an id is the layout of no level.</summary>
    [OnDeserialized]
    private void CheckId(StreamingContext context) => ConfigCheck.That(LevelId != "", "A layout needs a \"LevelId\".");
}
