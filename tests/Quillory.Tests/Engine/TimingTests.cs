/*
 * Checks the engine's clocks and queues: awaited seconds, next-frame jobs, delayed and per-frame
 * actions, thread switches and quitting. Every test starts its own empty game, sets up work, lets
 * the game run it and looks at what ran and when. The first frame advanced has number 1, and a
 * second of real time lasts 60 frames.
 */
using System.Diagnostics;
using Solvane.App;

namespace Quillory.Tests.Engine;

public sealed class TimingTests
{
    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(0f, 1)]
    [InlineData(0.0004f, 1)]
    [InlineData(0.5f, 30)]
    public void Awaited_seconds_are_real_time_and_never_resume_inline(float seconds, int frames)
    {
        using var game = Game.Empty();
        // With game time standing still, the awaited seconds can only end if they are measured in
        // real time.
        Time.Scale = 0;
        var flow = Flow();
        // Half a second takes 30 frames. Zero, negative and tiny waits still cost one frame,
        // because the code after the await must not run inside the call that started it.
        game.WaitUntil(() => flow.IsCompleted);
        Assert.Equal(frames, Time.Frame);

        async Task Flow() => await seconds;
    }

    [Fact]
    public void Next_frame_jobs_keep_their_order_and_a_failure_postpones_the_rest()
    {
        using var game = Game.Empty();
        List<string> run = [];
        game.Log.ExpectError("broken job");
        // The inner job joins the back of the queue while frame 1 is running. The exception then
        // ends that frame's pass, so frame 2 runs "after" first and the inner job behind it.
        NextFrameHelper.Enqueue(() => NextFrameHelper.Enqueue(() => run.Add($"queued by a job, {Time.Frame}")));
        NextFrameHelper.Enqueue(() => run.Add($"before, {Time.Frame}"));
        NextFrameHelper.Enqueue(() => throw new InvalidOperationException("broken job"));
        NextFrameHelper.Enqueue(() => run.Add($"after, {Time.Frame}"));
        game.Frames(3);
        Assert.Equal(["before, 1", "after, 2", "queued by a job, 2"], run);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.5f, 180)]
    public void A_delayed_invocation_counts_game_time(float delay, int frames)
    {
        using var game = Game.Empty();
        var ranIn = 0;
        Time.Scale = 0.5f;
        // At half speed, 1.5 seconds of game time take 3 real seconds, which is 180 frames; the
        // wait of 4 seconds below leaves room for that.
        new CoroutinerContextView().AddTo(SceneManager.Persistent).DelayedInvoke(() => ranIn = Time.Frame, delay);
        game.Wait(4);
        Assert.Equal(frames, ranIn);
    }

    [Fact]
    public void A_frame_action_runs_as_often_as_it_was_added_and_not_stopped()
    {
        using var game = Game.Empty();
        var (calls, frames) = (0, new CoroutinerContextView().AddTo(SceneManager.Persistent));
        Action count = () => calls++;
        frames.PerformOnUpdate(count);
        frames.PerformOnUpdate(count);
        frames.PerformOnLateUpdate(count);
        game.Frames();
        frames.StopAction(count);
        game.Frames();
        // The first frame calls the action three times, twice from update and once from late
        // update. After a single StopAction, the second frame calls it once.
        Assert.Equal(3 + 1, calls);
    }

    [Fact]
    public void A_failing_frame_action_ends_its_lists_pass_in_that_frame_only()
    {
        using var game = Game.Empty();
        game.Log.ExpectError("broken action");
        var (run, frames) = (new List<string>(), new CoroutinerContextView().AddTo(SceneManager.Persistent));
        frames.PerformOnUpdate(() => run.Add($"update {Time.Frame}"));
        // The exception skips the update actions behind it, but the late list still runs, and the
        // next frame starts the update list again from its beginning.
        frames.PerformOnUpdate(() => throw new InvalidOperationException("broken action"));
        frames.PerformOnUpdate(() => run.Add("after the broken one"));
        frames.PerformOnLateUpdate(() => run.Add($"late {Time.Frame}"));
        game.Frames(2);
        Assert.Equal(["update 1", "late 1", "update 2", "late 2"], run);
    }

    [Fact]
    public void A_flow_can_visit_a_pool_thread_and_a_process_and_come_back()
    {
        using var game = Game.Empty();
        List<object> seen = [];
        var flow = Flow();
        // Pool threads and processes need real time, while the awaited seconds need frames.
        // Spinning for up to 10 ms before each further frame gives the flow both.
        game.WaitUntil(() => SpinWait.SpinUntil(() => flow.IsCompleted, 10));
        Assert.Equal([false, false, 3, true], seen);

        async Task Flow()
        {
            await AsyncTools.ToThreadPool();
            seen.Add(AsyncTools.IsMainThread());
            // Waiting for seconds does not bring the flow back to the main thread; only
            // ToMainThread does.
            await 0.05f;
            seen.Add(AsyncTools.IsMainThread());
            using var process = Process.Start("sh", ["-c", "exit 3"]);
            seen.Add(await process);
            await AsyncTools.ToMainThread();
            seen.Add(AsyncTools.IsMainThread());
        }
    }

    [Fact]
    public void Quitting_sees_through_work_that_other_work_starts()
    {
        using var game = Game.Empty();
        var flow = Flow();
        game.Quit();
        Assert.True(flow.IsCompletedSuccessfully);

        static async Task Flow()
        {
            // The second piece of work starts only when the first has ended, so Quit has to keep
            // waiting for work that did not exist when it was called.
            await Workers.Run(() => Thread.Sleep(20));
            await Workers.Run(() => Thread.Sleep(20));
        }
    }
}
