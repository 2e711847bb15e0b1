/*
 * Picks the table picture from the level number whenever PrepareLevel is dispatched.
 */
using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Play;

/// <summary>The table under the cards, which changes every few levels.</summary>
public sealed class MainBackgroundView : View
{
    private const int LevelsPerBackground = 5;

    private Image picture = null!;
    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;

    internal static MainBackgroundView Build() => new MainBackgroundView().As(out var view).Stretched()
        .With(Background().Named("BackgroundImage").As(out view.picture));

    protected override void OnCreate() => Listen(PrepareLevel, Show);

    /// <summary>
    /// Level numbers start at 1, hence the subtraction: levels 1 to 5 give index 0 and level 6
    /// gives 1. The remainder returns to the first picture after the last.
    /// </summary>
    private void Show(Level level) =>
        picture.Sprite = Art.Backgrounds[(level.LevelNumber - 1) / LevelsPerBackground % Art.Backgrounds.Count];
}
