namespace Solvane.Engine.Tweening;

/// <summary>Tweens of a node's own properties.</summary>
public static class NodeTweens
{
    extension(ISceneObject item)
    {
        /// <summary>Moves to a world point.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 world, float duration) =>
            Vector(item, duration, n => n.Position, _ => world, (n, value) => n.Position = value);

        public ValueTween<Vector2> MoveLocalTo(Vector2 local, float duration) =>
            Vector(item, duration, n => n.LocalPosition, _ => local, (n, value) => n.LocalPosition = value);

        public ValueTween<Vector2> MoveAnchoredTo(Vector2 offset, float duration) =>
            Vector(item, duration, n => n.AnchoredPosition, _ => offset, (n, value) => n.AnchoredPosition = value);

        /// <summary>Moves by a distance in the parent's units.</summary>
        public ValueTween<Vector2> MoveBy(Vector2 distance, float duration) =>
            Vector(item, duration, n => n.AnchoredPosition, at => at + distance, (n, value) => n.AnchoredPosition = value);

        /// <summary>Moves along a smooth curve through world points.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> path, float duration) =>
            Tween.Float(item, 0, 1, duration, share => item.Node.Position = CatmullRom(path, share));

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float duration) =>
            Vector(item, duration, n => n.Scale, _ => scale, (n, value) => n.Scale = value);

        public ValueTween<Vector2> ScaleTo(float scale, float duration) => item.ScaleTo(new Vector2(scale), duration);

        /// <summary>Swings the scale by an amount and back to where it was.</summary>
        public Tween PunchScale(float amount, float duration, int vibrations = 1, float elasticity = 1) =>
            Vector(item, duration, n => n.Scale, scale => scale + new Vector2(amount), (n, value) => n.Scale = value)
                .Eased(Ease.Punch(vibrations, elasticity));

        /// <summary>Shakes the node by a distance and back to where it was.</summary>
        public Tween PunchPosition(Vector2 distance, float duration, int vibrations = 5) =>
            item.MoveBy(distance, duration).Eased(Ease.Punch(vibrations, 1));

        /// <summary>Turns to the given angles by the shortest way.</summary>
        public ValueTween<Vector3> RotateTo(Vector3 angles, float duration) =>
            Turn(item, duration, from => from + ShortestTurn(angles - from));

        /// <summary>Turns in the plane, by any number of degrees.</summary>
        public ValueTween<Vector3> RotateBy(float degrees, float duration) =>
            Turn(item, duration, from => from + new Vector3(0, 0, degrees));

        public ValueTween<float> FadeTo(float opacity, float duration) =>
            new(item, duration, () => item.Node.Opacity, _ => opacity, float.Lerp, value => item.Node.Opacity = value);

        /// <summary>The node's own living tweens; those inside a sequence belong to the sequence.</summary>
        public List<Tween> Tweens() => Tween.Of(item.Node);

        public void KillTweens() => item.Tweens().ForEach(tween => tween.Kill());

        public void CompleteTweens() => item.Tweens().ForEach(tween => tween.Complete());
    }

    private static ValueTween<Vector2> Vector(
        ISceneObject item, float duration, Func<Node, Vector2> read, Func<Vector2, Vector2> to, Action<Node, Vector2> write) =>
        new(item, duration, () => read(item.Node), to, Vector2.Lerp, value => write(item.Node, value));

    private static ValueTween<Vector3> Turn(ISceneObject item, float duration, Func<Vector3, Vector3> to) =>
        new(item, duration, () => item.Node.Angles, to, Vector3.Lerp, value => item.Node.Angles = value);

    private static Vector3 ShortestTurn(Vector3 turn) => turn - (Vector3.Round(turn / 360) * 360);

    private static Vector2 CatmullRom(IReadOnlyList<Vector2> points, float share)
    {
        var position = share * (points.Count - 1);
        var segment = Math.Clamp((int)position, 0, Math.Max(points.Count - 2, 0));
        var t = position - segment;
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));

        Vector2 Point(int offset) => points[Math.Clamp(segment + offset, 0, points.Count - 1)];
    }
}
