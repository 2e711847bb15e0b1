/*
 * Gives completion notices their common plate and lets them close by themselves. Dress takes a
 * window that already exists, lays the medal and two captions on it and binds the lower caption to
 * Title, so a title set later still shows. Once the window starts, it schedules its own Close
 * after CloseTime seconds.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>A plate that names a goal just reached and goes by itself; play goes on around it.</summary>
public abstract partial class CompletionNotice<TOptions> : Window<TOptions>
    where TOptions : class, IWindowOptions, new()
{
    [ObservableProperty]
    public partial string Title { get; protected set; } = "";

    /// <summary>In seconds of game time.</summary>
    public float CloseTime { get; init; } = 2;

    public override bool IsPopup => true;

    public override bool IsModal => false;

    /// <summary>
    /// Generic in the notice, so that a template gets back its own window type and not the base.
    /// </summary>
    private protected static TNotice Dress<TNotice>(TNotice notice, Sprite symbol, string headingKey)
        where TNotice : CompletionNotice<TOptions> => notice.Stretched().Having(new BumpCrossFader()).With(
            Plate(
                Medal(Icon(Art.Medals[^1], 220), Icon(symbol)),
                Column(
                    Caption(headingKey, TextStyles.Gold with { Size = 68 }).NoWiderThan(760),
                    Caption(style: TextStyles.Light).NoWiderThan(760).Bind(notice, n => n.Title)).Spaced(12),
                Gap(0))
                .Anchored(Anchor.Top, 0, -560));

    protected override void OnStart()
    {
        base.OnStart();
        Tween.DelayedCall(this, CloseTime, Close);
    }
}
