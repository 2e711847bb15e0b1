namespace Solvane.Ui;

/// <summary>The base of the window system's views. It takes the clicks that nothing inside it wants.</summary>
public abstract class UiElement : View, IClickHandler
{
    public bool IsHidden { get; protected set; }

    /// <summary>Whether a pop-up that is not modal still stops the pointer wherever it draws.</summary>
    public virtual bool IsBlockingDrag => true;

    public virtual void OnPointerClick(Vector2 position)
    {
        if (!Node.FindAll<Graphic>().Any(graphic => graphic.Node.Contains(position)))
        {
            Log.Info($"Click outside of {this}");
        }
    }
}
