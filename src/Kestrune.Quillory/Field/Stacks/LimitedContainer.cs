/*
 * Listens for changes to its node's children, then trims the surplus into the extra container or
 * refills from it, so both containers settle within one notification.
 */
namespace Kestrune.Quillory.Field;

/// <summary>
/// Keeps its node's children within a capacity by moving the oldest into a second container, and back.
/// </summary>
public sealed class LimitedContainer(int mainContainerCapacity, Node extraElementsContainer) : Component
{
    private bool isUpdating;

    public bool LogUpdates { get; init; }

    public Node? AlwaysLastElement { get; init; }

    public bool IsExtraContainerUsed => extraElementsContainer.Children.Count > 0;

    public void UpdateContainer()
    {
        // Moving a child changes the node's children again; the flag makes OnChildrenChanged
        // ignore those nested notices.
        isUpdating = true;
        while (Node.Children.Count > mainContainerCapacity)
        {
            Node.Children[0].SetParent(extraElementsContainer);
        }

        while (Node.Children.Count < mainContainerCapacity && IsExtraContainerUsed)
        {
            // The last one moved out comes back first, at the front. With capacity 3, A leaves A B
            // C D, and returns before B once D goes.
            extraElementsContainer.Children[^1].AddTo(this).SiblingIndex = 0;
        }

        isUpdating = false;
    }

    protected override void OnCreate() => Listen(Node.ChildrenChanged, OnChildrenChanged);

    private void OnChildrenChanged()
    {
        if (isUpdating)
        {
            return;
        }

        if (LogUpdates)
        {
            Log.Info("<color=purple> Cards container update </color>");
        }

        AlwaysLastElement?.BringToFront();
        UpdateContainer();
    }
}
