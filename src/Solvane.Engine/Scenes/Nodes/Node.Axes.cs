namespace Solvane.Engine.Scenes;

// Placement along one axis, leaving the other as it is.
public sealed partial class Node
{
    /// <summary>Gives the node a fixed width or height.</summary>
    public void SetLength(Axis axis, float length)
    {
        StopFitting(axis);
        SizeDelta = sizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]);
    }

    /// <summary>Makes the node span its parent, less a margin at the lower and at the upper end of the axis.</summary>
    public void Stretch(Axis axis, float lowerMargin, float upperMargin)
    {
        var i = (int)axis;
        StopFitting(axis);
        AnchorMin = AnchorMin.WithElement(i, 0);
        AnchorMax = AnchorMax.WithElement(i, 1);
        SizeDelta = sizeDelta.WithElement(i, -lowerMargin - upperMargin);
        AnchoredPosition = anchoredPosition.WithElement(i, float.Lerp(lowerMargin, -upperMargin, Pivot[i]));
    }

    internal bool IsStretchedAlong(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    private void StopFitting(Axis axis)
    {
        FitsWidth &= axis != Axis.Horizontal;
        FitsHeight &= axis != Axis.Vertical;
    }
}
