using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>Offers the daily bonus if it is due, and holds the way home until its window closes.</summary>
public sealed class GetDailyBonusCommand : AsyncCommand
{
    private const float ArrivalDelay = 0.1f;

    [Inject] public DailyBonusManager DailyBonusManager { get; init; } = null!;
    [Inject] public DailyBonusViewClosed DailyBonusViewClosed { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    protected override async Task ExecuteAsync()
    {
        await ArrivalDelay;
        if (DailyBonusManager.CanBeCollectedNow)
        {
            var closing = new TaskCompletionSource();
            DailyBonusViewClosed.AddOnce(closing.SetResult);
            UiBuilder.CreateWindow<DailyBonusWindow>();
            await closing.Task;
        }
    }
}
