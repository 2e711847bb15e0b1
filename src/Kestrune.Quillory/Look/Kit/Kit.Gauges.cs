using Solvane.Economy;
using Solvane.Ui;

namespace Kestrune.Quillory.Look;

public static partial class Kit
{
    private static readonly Vector2 BarSize = new(600, 68);
    private static readonly Insets BarRim = 10;

    /// <summary>An empty bar. A label added to it lies on its middle.</summary>
    public static FillBar Bar(Sprite? fill = null)
    {
        var filling = new Image(fill ?? Art.GreenBarFill).Stretched();
        return Backed(Art.BarTrack, new FillBar(filling) { Progress = 0 })
            .Sized(BarSize).With(Group(filling).Stretched(BarRim));
    }

    /// <summary>A bar that fills gradually and lights a star at each of the given shares.</summary>
    public static LevelProgressBar StarBar(params IEnumerable<float> starPlaces)
    {
        var filling = new Image(Art.GoldBarFill).Pinned(Anchor.Left).FullHeight();
        List<LevelProgressStage> stages = [.. starPlaces.Select(at => new LevelProgressStage(at, Star(112)))];
        var body = Group([filling, .. stages.Select(stage => stage.ProgressStar.Anchored(Anchor.Left))]);
        return Backed(Art.BarTrack, new LevelProgressBar(body, filling.Node, stages))
            .Sized(BarSize).With(body.Stretched(BarRim));
    }

    /// <summary>An empty star that pops full when it is filled.</summary>
    public static ProgressStar Star(float side)
    {
        var full = Icon(Art.Star, side).With(Sparkles(8)).Having(new TweenAnimationScale
        {
            PlayOnAwake = false,
            PlayOnEnable = true,
            StartValue = Vector2.Zero,
            Duration = 0.35f,
            EaseFunction = Ease.OutBack,
        });
        return new ProgressStar(full.Node).Sized(side).With(Icon(Art.EmptyStar, side), full);
    }

    /// <summary>A small dark pill for the foot of a round button, holding a row: its name, price or time.</summary>
    public static Image Tag(params IEnumerable<ISceneObject> content) => new Image(Art.BarTrack).Sized(256, 80)
        .With(Fitting(Row(content).Spaced(6)).Stretched(new Insets(26, 4, 26, 6)));

    /// <summary>A dark pill with an icon on its left end and a text.</summary>
    public static Image Counter(Image icon, Label figure) =>
        new Image(Art.Counter).Named("Counter").Sized(400, 124).With(
            icon.Sized(140).Anchored(Anchor.Left, 52),
            figure.Stretched(new Insets(130, 12, 36, 18)));

    /// <summary>The player's coins, kept up to date. Given an action, it has a plus on its right end.</summary>
    public static CurrencyIndicator CoinCounter(Action? onBuyMore = null)
    {
        var (icon, figure) = (Icon().Named("CoinIcon"), Figure(TextStyles.Light));
        icon.Having(new CurrencyRewardGoal(nameof(Coins)));
        var counter = Counter(icon, figure).Named("CoinCounter").Node
            .Add(new CurrencyIndicator(nameof(Coins), figure, icon));
        if (onBuyMore is null)
        {
            return counter;
        }

        figure.Stretched(new Insets(130, 12, 120, 18));
        return counter.Wide(460).With(
            IconButton(Art.Plus, counter.AddMore + onBuyMore, Art.GreenRoundButton)
                .Named("BuyCoinsButton").Sized(128).Anchored(Anchor.Right, -54));
    }
}
