using System.Globalization;

namespace Solvane.Economy;

/// <summary>A self-contained coin flight: a pool of coins that fly to a target and are counted there.</summary>
public sealed class Target_FX(Label coinUIText, Template<Image> animatedCoinPrefab, Node target) : Component
{
    private readonly Queue<Image> idleCoins = [];
    private Vector2 targetPosition;

    public int MaxCoins { get; init; } = 20;

    public float MinAnimDuration { get; init; } = 0.5f;

    public float MaxAnimDuration { get; init; } = 0.9f;

    public Easing EaseType { get; init; } = Ease.InBack;

    /// <summary>How far to either side a coin may start.</summary>
    public float Spread { get; init; } = 120;

    public int Coins
    {
        get;
        set => coinUIText.Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public void AddCoins(Vector2 world, int amount) => Animate(world, amount);

    /// <summary>Coins beyond those that are idle are skipped.</summary>
    public void Animate(Vector2 world, int amount)
    {
        for (var i = 0; i < amount && idleCoins.TryDequeue(out var coin); i++)
        {
            coin.Node.Active = true;
            coin.Node.Position = world + new Vector2(Chance.Effects.Range(-Spread, Spread), 0);
            coin.MoveTo(targetPosition, Chance.Effects.Range(MinAnimDuration, MaxAnimDuration))
                .Eased(EaseType).OnComplete(() => Count(coin));
        }
    }

    protected override void OnCreate()
    {
        targetPosition = target.Position;
        for (var i = 0; i < MaxCoins; i++)
        {
            idleCoins.Enqueue(animatedCoinPrefab.Build().Hidden().AddTo(this));
        }
    }

    private void Count(Image coin)
    {
        idleCoins.Enqueue(coin.Hidden());
        Coins++;
    }
}
