/*
 * Drives the window system as a player would and checks what the player and the listeners notice.
 * All but one test build a WindowStage, open windows from factories, tap or advance frames through
 * its Game, and then compare three records: the window's own Events list, the windows the Builder
 * still tracks, and ClicksBeneath, the taps that got past the UI. Events accumulate from opening
 * onward, so tests interested in a later phase clear them first. The last test needs no windows
 * and runs an animated counter in an empty game.
 */
using Solvane.Ui;

namespace Quillory.Tests.Ui;

public sealed class WindowTests
{
    private static readonly Vector2 Outside = new(0, 1000);

    [Fact]
    public void A_window_announces_each_step_in_order()
    {
        using var stage = new WindowStage();
        var window = stage.Open(() => new Dialog(), new Dialog.Request());
        Assert.Equal([window], stage.Builder.CurrentWindows);

        stage.Game.Press("CloseButton");
        // The order is the contract. Prepare comes after WindowOpened here because no fader
        // stretches the opening, and it appears at all only because a Request was passed.
        Assert.Equal(
            "WindowOpening Opened OnWindowOpened WindowOpened Prepare Pressed "
            + "BeforeClosing WindowClosing Closing Closed WindowClosed",
            string.Join(' ', window.Events));
        Assert.Equal((true, false), (window.IsDestroyed, stage.Builder.IsAnyWindowsOpened));
    }

    [Fact]
    public void A_closing_window_closes_once_and_neither_takes_a_click_nor_lets_one_through()
    {
        using var stage = new WindowStage();
        // The fader makes closing last several frames, which gives the second tap, the outside tap
        // and the extra Close call a closing window to hit.
        var window = stage.Open(() => new Dialog().WithBackground().Having(new BumpCrossFader()));
        stage.Game.Settle();
        window.Events.Clear();

        stage.Game.DoubleTap(stage.Game.Find("CloseButton"), framesApart: 2).TapAt(Outside);
        window.Close();
        // Checked in mid-close: the dialog is still fading while its background has already gone,
        // yet the outside tap did not get through.
        Assert.Equal((true, false), (stage.Game.Shows<Dialog>(), stage.Game.Shows<UiBackground>()));
        stage.Game.Settle();
        Assert.Equal(["Pressed", "BeforeClosing", "WindowClosing", "Closing", "Closed", "WindowClosed"], window.Events);
        Assert.Equal(0, stage.ClicksBeneath);

        // The same tap now counts, so the zero above came from blocking and not from a tap that
        // missed.
        stage.Game.TapAt(Outside);
        Assert.Equal(1, stage.ClicksBeneath);
    }

    [Fact]
    public void A_pop_up_lies_above_later_windows_and_blocks_them_without_a_background()
    {
        using var stage = new WindowStage();
        var popUp = stage.Open(() => new PopUp().At(0, -900));
        var window = stage.Open(() => new Dialog());

        // The pop-up was opened first but still wins: the tap on the later window never reaches
        // it, and none of the three taps falls through.
        stage.Game.TapAt(window.Node.Position).TapAt(Outside).TapAt(popUp.Node.Position);
        Assert.Equal((false, true, 0), (window.IsClosing, popUp.IsClosing, stage.ClicksBeneath));
    }

    [Fact]
    public void A_click_on_the_background_closes_only_a_window_that_asks_for_it()
    {
        using var stage = new WindowStage();
        var window = stage.Open(() => new Dialog().WithBackground());
        stage.Open(() => new PopUp().WithBackground());

        // The first tap removes the pop-up, whose CloseOnBackgroundClick is true; the second meets
        // the dialog's background, which absorbs it without closing the dialog.
        stage.Game.TapAt(Outside).TapAt(Outside);
        Assert.Equal([window], stage.Builder.CurrentWindows);
        Assert.Equal(0, stage.ClicksBeneath);
    }

    [Fact]
    public void A_hidden_window_takes_its_background_along_and_stays_tracked()
    {
        using var stage = new WindowStage();
        var window = stage.Open(() => new Dialog().WithBackground());
        window.Events.Clear();

        window.Hide();
        stage.Game.TapAt(Outside);
        Assert.Equal((true, true, 1), (window.IsHidden, stage.Builder.IsAnyWindowsOpened, stage.ClicksBeneath));

        window.Show();
        stage.Game.TapAt(Outside);
        // Events were cleared before Hide, so this exact list shows that hiding records nothing
        // and that showing repeats the opening sequence.
        Assert.Equal(["WindowOpening", "Opened", "OnWindowOpened", "WindowOpened"], window.Events);
        Assert.Equal(1, stage.ClicksBeneath);
    }

    [Fact]
    public void A_window_that_closes_while_it_opens_is_never_announced_as_open_and_leaves_nothing()
    {
        using var stage = new WindowStage();
        // Declared ahead of the factory so that the WhenPrepared lambda can capture it; the lambda
        // runs only after the assignment. The Request is needed too, since without options Prepare
        // would not run.
        Dialog window = null!;
        stage.Open(
            () => window = new Dialog { WhenPrepared = () => window.Close() }
                .WithBackground().Having(new BottomUpFader()),
            new Dialog.Request());

        stage.Game.Settle();
        Assert.DoesNotContain("WindowOpened", window.Events);
        Assert.False(stage.Builder.IsAnyWindowsOpened);
        Assert.Empty(stage.Game.Find<UiRoot>().WindowsParent.Children);
    }

    [Fact]
    public void A_window_goes_even_if_a_listener_fails()
    {
        using var stage = new WindowStage();
        var window = stage.Open(() => new Dialog().WithBackground());
        window.WindowClosing.AddListener(_ => throw new InvalidOperationException("Listener failed"));
        stage.Game.Log.ExpectError("Listener failed");

        // The listener's exception ends up in the log instead of escaping from Press, and the
        // count of 1 shows that the background went as well.
        stage.Game.Press("CloseButton").TapAt(Outside);
        Assert.Equal((false, 1), (stage.Builder.IsAnyWindowsOpened, stage.ClicksBeneath));
    }

    [Fact]
    public void Misuse_is_named()
    {
        using var stage = new WindowStage();
        Assert.Equal(
            "Can't find window prefab for: Dialog",
            Assert.Throws<WindowNotFoundException>(() => stage.Builder.CreateWindow<Dialog>()).Message);
        // No Dialog template is available in this call either, yet the message names the root, so
        // the root is resolved before the template.
        Assert.Equal(
            "Can not find UiRoot of type Global",
            Assert.Throws<InvalidOperationException>(() => stage.Builder.CreateWindow<Dialog>(UiRootType.Global))
                .Message);

        stage.Game.Log.ExpectError("but have Solvane.Ui.InfoPopUpOptions");
        // Options of the wrong type stop the window before its first event, so even WindowOpening
        // is missing.
        Assert.Empty(stage.Open(() => new Dialog(), new InfoPopUpOptions()).Events);
    }

    [Fact]
    public void Only_a_typed_window_given_options_is_prepared_and_each_template_is_loaded_once()
    {
        using var stage = new WindowStage();
        var bare = stage.Open(() => new Dialog());
        Assert.Equal(["WindowOpening", "Opened", "OnWindowOpened", "WindowOpened"], bare.Events);
        Assert.Null(bare.Options);

        stage.Open(() => new Dialog());
        Assert.Single(stage.Game.Log.Lines, line => line.Message == "loading UI/Dialog");

        stage.Game.Log.ExpectError("can not parse any options, use Window<T> instead");
        var opened = 0;
        // Added after both dialogs opened, so the counter covers only Plain, which is refused
        // before WindowOpening is raised.
        stage.Game.Get<WindowOpening>().AddListener(_ => opened++);
        var plain = stage.Open(() => new Plain(), new Dialog.Request());
        Assert.Equal((0, false), (opened, plain.IsOpen));
    }

    [Fact]
    public void Equal_messages_show_once_block_only_their_own_place_and_go_in_real_time()
    {
        using var stage = new WindowStage();
        Assets.Register("UI/InfoPopUp", new Template<InfoPopUp>(
            () => new InfoPopUp().Stretched().With(new Label(new TextStyle(40, default)).Sized(600, 200))));
        // With scaled time frozen, the messages can expire only on unscaled time: both still show
        // after 2.9 seconds and are gone 0.2 later.
        Time.Scale = 0;

        // The repeated "a" adds no window, so three calls leave two.
        Array.ForEach(["a", "a", "b"], stage.Builder.ShowInfoPopUp);
        stage.Game.TapAt(default).TapAt(Outside).Wait(2.9f);
        Assert.Equal(["a", "b"], stage.Game.Texts);
        Assert.Equal((2, 1), (stage.Builder.CurrentWindows.Count, stage.ClicksBeneath));

        stage.Game.Wait(0.2f);
        Assert.False(stage.Builder.IsAnyWindowsOpened);
    }

    [Fact]
    public void An_opener_opens_a_prepared_window_at_each_click()
    {
        using var stage = new WindowStage();
        Assets.Register("UI/Dialog", new Template<Dialog>(() => new Dialog()));
        // Placed well away from the centre so that the first dialog does not cover the button when
        // it is tapped again.
        var opener = new Button(() => { }).Sized(200).At(0, -1000).Having(new DialogOpener())
            .AddTo(SceneManager.Persistent);

        stage.Game.Frames().Tap(opener).Tap(opener);
        Assert.Equal(2, stage.Builder.CurrentWindows.Count);
        Assert.All(stage.Builder.CurrentWindows, window => Assert.Contains("Prepare", ((Dialog)window).Events));
        Assert.Equal(0, stage.ClicksBeneath);
    }

    [Fact]
    public void A_following_pop_up_stays_over_its_anchor_until_that_is_gone()
    {
        using var stage = new WindowStage();
        var (bubble, target) = (stage.Open(() => new Bubble()), new Target { Anchor = Vector3.Zero });
        bubble.Init(target);

        // Moving the anchor alone changes nothing yet; the bubble picks up the new position when
        // frames run.
        target.Anchor = new Vector3(100, -300, 0);
        stage.Game.Frames();
        Assert.Equal(new Vector2(100, -300), bubble.Node.Position);

        target.Anchor = null;
        stage.Game.Frames();
        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void A_count_that_is_interrupted_finishes_before_the_next_begins()
    {
        using var game = Game.Empty();
        var label = new Label(new TextStyle(40, default)).Having(new AnimatedValue().As(out var counter));
        label.AddTo(SceneManager.Root);
        List<string> ends = [];
        // Records the text at the moment of completion, which reveals the value each count ended
        // on.
        counter.AnimationComplete.AddListener(() => ends.Add(label.Text));

        counter.Add(100);
        game.Wait(0.5f);
        Assert.Equal("87", label.Text);
        // Interrupts the count at 87: it first completes at 100, then a new count runs to 40,
        // giving two completions.
        counter.Value = 40;
        game.Settle();
        Assert.Equal(["100", "40"], ends);
    }

    /// <summary>
    /// Derives from the untyped Window, so it has no way to accept options.
    /// </summary>
    private sealed class Plain : Window;

    private sealed class PopUp : Dialog
    {
        public override bool IsPopup => true;

        public override bool CloseOnBackgroundClick => true;
    }

    private sealed class DialogOpener : WindowOpener<Dialog>
    {
        protected override IWindowOptions Options => new Dialog.Request();
    }

    private sealed class Bubble : FollowingPopUp<Target>;

    private sealed class Target : IFolowee
    {
        /// <summary>
        /// Null tells the follower that its target is gone, which destroys the bubble.
        /// </summary>
        public Vector3? Anchor { get; set; }
    }
}
