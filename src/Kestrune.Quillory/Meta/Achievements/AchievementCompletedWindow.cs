/*
 * Announces an achievement by its translated title, in a window that Build dresses with a trophy
 * and a text key. The achievement arrives through the options, which Prepare reads.
 */
using Solvane.Localization;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>The achievement that an <see cref="AchievementCompletedWindow"/> announces.</summary>
public sealed record AchievementCompletedWindowOptions : IWindowOptions
{
    public AchievementModel? Achievement { get; init; }
}

/// <summary>Announces a completed achievement.</summary>
public sealed class AchievementCompletedWindow : CompletionNotice<AchievementCompletedWindowOptions>
{
    [Template("UI/AchievementCompletedWindow")]
    internal static AchievementCompletedWindow Build(AchievementCompletedWindow window) =>
        Dress(window, Art.Trophy, "achievementCompleted");

    /// <summary>
    /// Without an achievement in the options, the title is left empty.
    /// </summary>
    protected override void Prepare() => Title = Options.Achievement is { } earned ? L10n.Localize(earned.Title) : "";
}
