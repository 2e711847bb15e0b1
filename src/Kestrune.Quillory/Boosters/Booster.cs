namespace Kestrune.Quillory.Boosters;

/// <summary>A help that the player can use in a level.</summary>
public abstract class Booster
{
    /// <summary>The uses that collected booster cards have given.</summary>
    public int BoosterCards { get; private set; }

    public void AddCardBooster() => BoosterCards++;
}

public sealed class AddCardsBooster : Booster;

public sealed class JokerBooster : Booster;

public sealed class UndoBooster : Booster;

public sealed class WindBooster : Booster;
