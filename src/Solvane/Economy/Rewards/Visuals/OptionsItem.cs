namespace Solvane.Economy;

/// <summary>How the number of flying icons follows from a reward's amount.</summary>
public enum ParticlesCountType
{
    OneToOne,
    Logarithmic,
    Pow,
    DivideByTwo,
    ConstantTen,
}

/// <summary>A designer's rule for the look of rewards.</summary>
public abstract record OptionsItem
{
    /// <summary>The amount from which the explosion is at its largest.</summary>
    public int MaxExplosionWhen { get; init; } = 1;

    public ParticlesCountType ParticlesCountType { get; init; }

    public ParticleStyle? Particles { get; init; }

    public virtual RewardVisualOptions Apply(RewardVisualOptions visuals, Amount amount) => visuals with
    {
        NormalizedAmount = Math.Clamp((float)amount.Value / MaxExplosionWhen, 0, 1),
        ParticlesMaterial = Particles,
        ParticlesCount = ParticlesCountType switch
        {
            ParticlesCountType.OneToOne => amount.ToInt(),
            ParticlesCountType.Logarithmic => Math.Max(1, (int)MathF.Log((float)amount.Value, 1.3f)),
            ParticlesCountType.Pow => (int)(MathF.Pow((float)amount.Value, 0.3f) * 1.7f),
            ParticlesCountType.DivideByTwo => Math.Max(1, amount.ToInt() / 2),
            ParticlesCountType.ConstantTen => 10,
            _ => visuals.ParticlesCount,
        },
    };
}

/// <summary>The rule for the rewards of a type. Its icon, if it has one, replaces theirs.</summary>
public sealed record RewardOptionsItem(RewardType Type, Sprite? Icon = null) : OptionsItem
{
    public override RewardVisualOptions Apply(RewardVisualOptions visuals, Amount amount) =>
        base.Apply(visuals, amount) with { Icon = Icon ?? visuals.Icon };
}

/// <summary>A rule that leaves every currency its own icon.</summary>
public sealed record CurrencyOptionsItem : OptionsItem;
