using System.Globalization;

namespace Kestrune.Quillory.Tools;

/// <summary>The kit in the debug panel's small size. Its captions are for developers, and are not translated.</summary>
internal static class DebugKit
{
    private const float ButtonHeight = 124;
    private const float Spacing = 12;

    private static readonly TextStyle ButtonText = TextStyles.Light with { Size = 48 };

    /// <summary>Makes a tool the column of its lines.</summary>
    public static T Lines<T>(this T tool, params IEnumerable<ISceneObject> lines)
        where T : Component => Column(lines).Spaced(Spacing).FullWidth().Node.Add(tool);

    public static LinearLayout Line(params IEnumerable<ISceneObject> parts) => Row(parts).Spaced(Spacing).FullWidth();

    /// <summary>Words that take the room left over in a line.</summary>
    public static Label Remark(string text = "") =>
        new Label(TextStyles.Body with { Size = 48 }, text).Aligned(Anchor.Left).High(64).Growing();

    /// <summary>A value in a hollow.</summary>
    public static LinearLayout Readout(Label value) =>
        Well(value.Growing()).Padded(new Insets(24, 0)).High(ButtonHeight - 16).Growing();

    public static Label Number() => Figure(TextStyles.Figure with { Size = 56 });

    /// <summary>A button that is named after its caption, unless it is given a name.</summary>
    public static Button Command(string caption, Action onClick, Sprite? face = null) => Pressable(
        new Button(onClick).Named(caption).Sized(300, ButtonHeight),
        new Image(face ?? Art.TealButton) { PieceScale = 0.6f }.Stretched(),
        new Label(ButtonText, caption).Stretched(new Insets(20, 10, 20, 24)));

    /// <summary>A number between buttons that change it by a small or a large step, but not below 1.</summary>
    public static LinearLayout Stepper<T>(T tool, Func<T, int> read, Action<int> write, int small, int large)
        where T : Component
    {
        var value = Number().Bind(tool, t => read(t).ToString(CultureInfo.InvariantCulture));
        return Line(Step(-large), Step(-small), Readout(value), Step(small), Step(large));

        Button Step(int by) =>
            Command(by > 0 ? $"+{by}" : $"−{-by}", () => write(Math.Max(read(tool) + by, 1))).Wide(170);
    }
}
