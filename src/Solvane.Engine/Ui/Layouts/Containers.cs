namespace Solvane.Engine.Ui;

/// <summary>The containers of a template, for <c>using static</c>.</summary>
public static class Containers
{
    /// <summary>A plain node; its children are placed by their own anchors.</summary>
    public static Node Group(params IEnumerable<ISceneObject> children) => new Node("Group").With(children);

    /// <summary>A plain node that covers its parent.</summary>
    public static Node Layer(params IEnumerable<ISceneObject> children) => new Node("Layer").Stretched().With(children);

    public static LinearLayout Row(params IEnumerable<ISceneObject> children) =>
        new LinearLayout(Axis.Horizontal).Named("Row").With(children);

    public static LinearLayout Column(params IEnumerable<ISceneObject> children) =>
        new LinearLayout(Axis.Vertical).Named("Column").With(children);

    /// <summary>Shrinks its content where that would not fit.</summary>
    public static ShrinkingLayout Fitting(ISceneObject content) => new ShrinkingLayout().Named("Fitting").With(content);

    /// <summary>Empty room in a row or column.</summary>
    public static Node Gap(float length) => new Node("Gap").Sized(length);

    /// <summary>Takes the room that is left over in a row or column.</summary>
    public static Node Spring() => new Node("Spring").Growing();
}
