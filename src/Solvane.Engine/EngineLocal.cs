namespace Solvane.Engine;

/// <summary>Holds static state that starts afresh with every engine, so one process can run game after game.</summary>
public sealed class EngineLocal<T>(Func<T> create)
{
    private int generation = -1;

    public T Value
    {
        get
        {
            if (generation != GameEngine.Generation)
            {
                Value = create();
            }

            return field;
        }
        set
        {
            field = value;
            generation = GameEngine.Generation;
        }
    } = default!;
}
