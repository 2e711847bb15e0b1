using Kestrune.Quillory.Field;
using Quillory.Harness.Campaign;
using SkiaSharp;

namespace Quillory.Harness;

/// <summary>
/// Abuses the game as it ships, under a <see cref="GameAudit"/>. The seed decides the save that it starts from, its
/// habits and every action, so a seed that fails once fails again.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int ActionsBetweenRests = 50;
    private const int ActionsBetweenPictures = 250;
    private const int ActionsBetweenDeadEndChecks = 500;

    /// <summary>Frames after an action: mostly fewer than any animation takes.</summary>
    private static readonly int[] Pauses = [0, 0, 0, 1, 1, 2, 3, 5, 8, 20];

    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromMinutes(5), TimeSpan.FromHours(1), TimeSpan.FromHours(9), TimeSpan.FromDays(1),
        TimeSpan.FromDays(6), TimeSpan.FromDays(40), TimeSpan.FromDays(400),
    ];

    private readonly Dice dice;
    private readonly GameAudit audit;
    private readonly Player player;
    private readonly List<Action> habits;

    /// <summary>One purchase ends both poverty and the interstitials, so most monkeys make none on purpose.</summary>
    private readonly bool buysThings;

    public Monkey(int seed)
    {
        dice = new Dice(seed);
        Game = RandomSave.Start(seed, dice);
        audit = new GameAudit(Game, Tally);
        player = new Player(Game, seed);
        (habits, buysThings) = (ChooseHabits(), dice.Value < 0.3f);
    }

    public Game Game { get; }

    public Tally Tally { get; } = new();

    /// <summary>The latest action, for the report of a failure.</summary>
    public string LastAction { get; private set; } = nameof(Restart);

    public void Play(int actions)
    {
        audit.Restart();
        for (var count = 1; count <= actions; count++)
        {
            Do(dice.Pick(habits));
            Tally.Note("actions");
            Game.Frames(dice.Pick(Pauses));
            audit.Check();
            if (count % ActionsBetweenRests == 0)
            {
                Do(audit.CheckSettled);
            }

            if (count % ActionsBetweenPictures == 1)
            {
                Do(DrawPicture);
            }

            if (count % ActionsBetweenDeadEndChecks == 0 || count == actions)
            {
                Do(CheckForDeadEnd);
            }
        }

        Do(Restart);
    }

    public void Dispose() => Game.Dispose();

    private void Do(Action action)
    {
        LastAction = action.Method.Name;
        action();
    }

    /// <summary>Each action as often as the dice say, so that one seed wins levels and another dawdles.</summary>
    private List<Action> ChooseHabits()
    {
        (int Least, int Most, Action Act)[] weights =
        [
            (100, 900, player.Act),
            (0, 60, PlayOn),
            (60, 300, TapButton),
            (20, 120, TapStack),
            (0, 30, RiffleDeck),
            (20, 100, DoubleTapButton),
            (10, 60, TapTwoButtonsAtOnce),
            (10, 80, TapAnywhere),
            (10, 40, Drag),
            (5, 20, HoldButton),
            (5, 20, TurnWheel),
            (5, 20, Hover),
            (10, 40, Wait),
            (0, 80, Stall),
            (1, 10, JumpCalendar),
            (0, 4, UpsetAdNetwork),
            (1, 4, Resize),
            (1, 4, Minimise),
            (1, 3, Restart),
        ];
        return [.. weights.SelectMany(habit => Enumerable.Repeat(habit.Act, dice.Range(habit.Least, habit.Most + 1)))];
    }

    /// <summary>A spell of sense, without which few late levels would ever be won.</summary>
    private void PlayOn()
    {
        for (var moves = dice.Range(5, 40); moves > 0; moves--)
        {
            player.Act();
            Game.Frames(dice.Range(1, 15));
            audit.Check();
        }
    }

    private void TapButton() => Game.TapAt(AnyButton());

    private void TapStack() => Game.TapAt(FirstInReach(Shuffled(SceneManager.FindAll<CardStackView>())));

    /// <summary>An empty deck opens the rarest states: the roll-back, extra cards and the stuck level.</summary>
    private void RiffleDeck()
    {
        for (var taps = dice.Range(1, 30); taps > 0 && Game.CanPress("FieldDeckButton"); taps--)
        {
            Game.Press("FieldDeckButton").Frames(dice.Range(0, 30));
            audit.Check();
        }
    }

    private void TapAnywhere() => Game.TapAt(Anywhere());

    private void DoubleTapButton()
    {
        var point = AnyButton();
        Game.Click(point).Frames(dice.Pick(Pauses)).TapAt(point);
    }

    private void TapTwoButtonsAtOnce() => Game.Click(AnyButton()).Frames(dice.Range(0, 2)).TapAt(AnyButton());

    private void Drag() => Game.Drag(dice.Value < 0.5f ? AnyButton() : Anywhere(), Anywhere(), dice.Range(1, 15));

    /// <summary>The button may be gone by the time it is let go.</summary>
    private void HoldButton()
    {
        var point = AnyButton();
        Game.Drag(point, point, dice.Range(1, 60));
    }

    private void TurnWheel() => Game.TurnWheel(Anywhere(), dice.Range(-12, 13));

    private void Hover() => InputQueue.PointerMoved(Screen.ToPixel(AnyButton()));

    private void Wait() => Game.Wait(dice.Pick([0.3f, 0.5f, 1, 1, 2, 6]));

    /// <summary>One long frame: waits in real time run on, while animations move by a quarter second at most.</summary>
    private void Stall()
    {
        Game.Clock.Advance(TimeSpan.FromSeconds(dice.Pick([0.05, 0.1, 0.25, 0.25, 1, 3])));
        Game.Frames();
    }

    private void UpsetAdNetwork() => Game.FailAdShows(dice.Value < 0.5f).FailAdLoads(dice.Value < 0.5f);

    private void JumpCalendar() => Game.Skip(dice.Pick(Jumps) * dice.Pick([1, 1, -1]));

    private void Resize() => Screen.Resize(new SKSizeI(dice.Range(0, 900), dice.Range(0, 1200)));

    private void Minimise()
    {
        GameEngine.Current.Paused.Dispatch(true);
        Game.Frames(dice.Pick(Pauses));
        if (dice.Value < 0.5f)
        {
            JumpCalendar();
        }

        GameEngine.Current.Paused.Dispatch(false);
    }

    /// <summary>Now and then it first breaks a start off.</summary>
    private void Restart() => audit.Restart(interruption: dice.Value < 0.2f ? TapAtSplash : null);

    private void TapAtSplash()
    {
        for (var taps = dice.Range(0, 40); taps > 0 && !Game.HasStarted; taps--)
        {
            TapAnywhere();
        }
    }

    private void DrawPicture()
    {
        Game.Picture().Dispose();
        Tally.Note("pictures drawn");
    }

    private void CheckForDeadEnd()
    {
        Game.FailAdShows(false).FailAdLoads(false);
        player.MoveInNewLevel();
        Tally.Note("dead-end checks");
    }

    /// <summary>Namesakes count as one, or the many stacks would crowd out the few other buttons.</summary>
    private Vector2 AnyButton()
    {
        var kinds = SceneManager.FindAll<Button>().GroupBy(button => button.Node.Name)
            .Where(kind => buysThings || kind.Key != "ConfirmPurchaseButton");
        return FirstInReach(Shuffled(kinds).SelectMany(Shuffled));
    }

    private Vector2 FirstInReach(IEnumerable<Component> targets) =>
        targets.FirstOrDefault(Game.CanReach)?.Node.WorldRect.Center ?? Anywhere();

    private IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => dice.Value);

    /// <summary>A little past the canvas too, where a resized window shows its backdrop.</summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Range(-0.52f, 0.52f), dice.Range(-0.52f, 0.52f));
}
