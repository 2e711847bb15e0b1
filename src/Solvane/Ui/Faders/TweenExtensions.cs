namespace Solvane.Ui;

/// <summary>The fades and the punch that faders and widgets share.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        /// <summary>Activates the node and fades it in from nothing.</summary>
        public Tween FadeIn(float duration)
        {
            (node.Opacity, node.Active) = (0, true);
            return node.FadeTo(1, duration);
        }

        /// <summary>Fades the node out and deactivates it, unless the caller sets a completion of its own.</summary>
        public Tween FadeOut(float duration) => node.FadeTo(0, duration).OnComplete(() => node.Active = false);

        /// <summary>Stops the node's tweens and punches it from the base scale, so punches never pile up.</summary>
        public Tween Punch(float baseScale, float punch, float duration)
        {
            node.KillTweens();
            return node.Scaled(baseScale).PunchScale(punch, duration);
        }
    }
}
