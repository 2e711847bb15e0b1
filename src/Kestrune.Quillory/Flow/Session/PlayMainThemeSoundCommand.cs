/*
 * Starts the theme through the injected QuillorySounds, as one step of the session start sequence.
 */
namespace Kestrune.Quillory.Flow;

/// <summary>Starts the music.</summary>
public sealed class PlayMainThemeSoundCommand : Command
{
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public override void Execute() => Sounds.PlayTheme();
}
