namespace Solvane.Engine.Scenes;

/// <summary>The words that templates are written in. Each returns what it was called on.</summary>
public static class TreeBuilding
{
    extension<T>(T item)
        where T : ISceneObject
    {
        /// <summary>Adds children.</summary>
        public T With(params IEnumerable<ISceneObject> children)
        {
            foreach (var child in children)
            {
                child.Node.SetParent(item);
            }

            return item;
        }

        /// <summary>Adds further components to the same node.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                item.Node.Add(component);
            }

            return item;
        }

        public T AddTo(ISceneObject parent) => item.Edit(node => node.SetParent(parent));

        /// <summary>Keeps the object in a field or variable.</summary>
        public T As(out T reference) => reference = item;

        /// <summary>Changes what has no word of its own.</summary>
        public T Configure(Action<T> change)
        {
            change(item);
            return item;
        }

        public T Named(string name) => item.Edit(node => node.Name = name);

        public T Sized(float width, float height) => item.Wide(width).High(height);

        public T Sized(float side) => item.Sized(side, side);

        public T Sized(Vector2 size) => item.Sized(size.X, size.Y);

        public T Wide(float width) => item.Edit(node => node.SetLength(Axis.Horizontal, width));

        public T High(float height) => item.Edit(node => node.SetLength(Axis.Vertical, height));

        /// <summary>Offsets the pivot from the anchors.</summary>
        public T At(float x, float y) => item.Edit(node => node.AnchoredPosition = new Vector2(x, y));

        /// <summary>Pins the node's own point to the same point of its parent, e.g. top right corner to corner.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => item.Anchored(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts the pivot (by default the centre) at a point of the parent, whatever layout that has.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            item.OutOfLayout().Edit(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => item.Edit(node => node.Pivot = pivot);

        /// <summary>Covers the parent, less a margin, whatever layout that has.</summary>
        public T Stretched(Insets margin = default) => item.OutOfLayout()
            .Edit(node => node.Stretch(Axis.Horizontal, margin.Left, margin.Right))
            .Edit(node => node.Stretch(Axis.Vertical, margin.Bottom, margin.Top));

        /// <summary>Takes the parent's width less margins; in a column, the width inside its padding.</summary>
        public T FullWidth(float margin = 0) => item.Edit(node => node.Stretch(Axis.Horizontal, margin, margin));

        /// <summary>Takes the parent's height less margins; in a row, the height inside its padding.</summary>
        public T FullHeight(float margin = 0) => item.Edit(node => node.Stretch(Axis.Vertical, margin, margin));

        /// <summary>Takes a share of the room left over in a row or column of a given length.</summary>
        public T Growing(float share = 1) => item.Edit(node => node.Grow = share);

        public T OutOfLayout() => item.Edit(node => node.IgnoresLayout = true);

        public T Scaled(float scale) => item.Edit(node => node.Scale = new Vector2(scale));

        public T Rotated(float degrees) => item.Edit(node => node.Angles = new Vector3(0, 0, degrees));

        public T Faded(float opacity) => item.Edit(node => node.Opacity = opacity);

        public T Hidden() => item.Edit(node => node.Active = false);

        public T Clipped() => item.Edit(node => node.Clips = true);

        /// <summary>Stops the pointer from reaching what lies beneath.</summary>
        public T Blocking() => item.Edit(node => node.CatchesPointer = true);

        /// <summary>Sets the <see cref="Node.SortingOrder"/>.</summary>
        public T Raised(int order) => item.Edit(node => node.SortingOrder = order);

        private T Edit(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }
}
