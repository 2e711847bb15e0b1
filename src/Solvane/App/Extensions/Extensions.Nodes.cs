namespace Solvane.App;

public static partial class Extensions
{
    extension(ISceneObject item)
    {
        public T AddOrGetComponent<T>()
            where T : Component, new() => item.Node.Get<T>() ?? item.Node.Add(new T());

        public bool HasComponent<T>()
            where T : class => item.Node.Get<T>() is not null;

        public bool HasNotComponent<T>()
            where T : class => item.Node.Get<T>() is null;

        public bool HasComponentInParent<T>()
            where T : class => item.Node.FindInParents<T>() is not null;

        public T? GetInactiveComponentInChildren<T>()
            where T : class => item.Node.Find<T>(includeInactive: true);

        /// <summary>Destroys the children now, from the last to the first, not at the end of the frame.</summary>
        public void CleanUpChildren()
        {
            foreach (var child in item.Node.Children.Reverse())
            {
                child.DestroyNow();
            }
        }

        /// <summary>A new, empty child that starts out at the world's origin.</summary>
        public Node AddChild(string name)
        {
            var child = new Node(name);
            child.SetParent(item, Keep.World);
            return child;
        }

        /// <summary>Moves the whole tree to a layer, unless its root is there already.</summary>
        public void MoveToLayer(string layerName)
        {
            var layer = RayTest.LayerOf(layerName);
            if (item.Node.Layer != layer)
            {
                item.Node.SelfAndDescendants(includeInactive: true).ToList().ForEach(node => node.Layer = layer);
            }
        }

        public bool Is90DegreesRotated() => item.Node.Angles.Is90DegreesRotated();
    }
}
