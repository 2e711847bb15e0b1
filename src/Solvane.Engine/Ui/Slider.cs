using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Engine.Ui;

/// <summary>Picks a number along its width, by click or drag. Templates bind a look to <see cref="Share"/>.</summary>
public sealed partial class Slider : Component, IClickHandler, IDragHandler
{
    /// <summary>Raised with the new value, whether the player or the code changed it.</summary>
    public Signal<float> ValueChanged { get; } = new();

    public (float Min, float Max) Range { get; set; } = (0, 1);

    [ObservableProperty]
    public partial float Value { get; set; }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Share => Range.Max > Range.Min ? (Value - Range.Min) / (Range.Max - Range.Min) : 0;

    void IClickHandler.OnPointerClick(Vector2 position) => MoveTo(position);

    bool IDragHandler.AcceptsDrag(Axis direction) => direction == Axis.Horizontal;

    void IDragHandler.OnBeginDrag(Drag drag) => MoveTo(drag.Position);

    void IDragHandler.OnDrag(Drag drag) => MoveTo(drag.Position);

    void IDragHandler.OnEndDrag(Drag drag) => MoveTo(drag.Position);

    protected override void OnAttach() => Node.CatchesPointer = true;

    private void MoveTo(Vector2 world)
    {
        var share = (Node.ToLocal(world).X - Node.Rect.Min.X) / Node.Size.X;
        Value = float.Lerp(Range.Min, Range.Max, Math.Clamp(share, 0, 1));
    }

    partial void OnValueChanged(float value) => ValueChanged.Dispatch(value);
}
