using Solvane.Ui;

namespace Kestrune.Quillory.Look;

public static partial class Kit
{
    /// <summary>Makes a window bump up over a dimmed screen, with its content.</summary>
    public static T PoppingUp<T>(this T window, params IEnumerable<ISceneObject> content)
        where T : Window => window.Stretched().WithBackground().Having(new BumpCrossFader()).With(content);

    /// <summary>Makes a part spring up from nothing when it appears.</summary>
    public static T Springing<T>(this T part, float delay = 0)
        where T : ISceneObject =>
        part.Having(new TweenAnimationScale { StartDelay = delay, Duration = 0.35f, EaseFunction = Ease.OutBack });

    /// <summary>Makes a part ask for a tap, by rocking so far when it appears and then now and then.</summary>
    public static T Beckoning<T>(this T part, float degrees = 22)
        where T : ISceneObject => part.Having(new Beckon(degrees));
}
