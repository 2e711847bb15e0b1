/*
 * Walks a clip in blocks: MixCues sums the dry sounds into left and right, the room adds its echo,
 * and Accumulate stores the result. Blocks must run in order from frame 0, because the room and
 * some generators carry state onwards.
 */
namespace Solvane.Engine.Audio;

/// <summary>Turns a recipe into 16-bit samples, block by block, so that a long piece needs no second copy.</summary>
internal static class Synthesiser
{
    private const int BlockFrames = 1024;
    private const float FadeOutShare = 0.3f;

    /// <summary>A seamless clip gets its tail added onto its start; any other fades out over its last part.</summary>
    public static short[] Render(Recipe recipe, int frames, bool isSeamless)
    {
        var samples = new short[frames * AudioClip.Channels];
        // A seamless render runs past its last cue while the echo decays; it needs at least one
        // cue, or Max throws.
        var end = isSeamless ? recipe.Cues.Max(cue => cue.EndFrame) + (int)(Room.Decay * AudioClip.SampleRate) : frames;
        var room = new Room();
        var (left, right) = (new float[BlockFrames], new float[BlockFrames]);
        for (var start = 0; start < end; start += BlockFrames)
        {
            MixCues(recipe, start, left, right);
            for (var i = 0; i < Math.Min(BlockFrames, end - start); i++)
            {
                var frame = start + i;
                var echo = room.Echo((left[i] + right[i]) / 2 * recipe.Reverb);
                // With 1000 frames the gain is 1 up to frame 700 and 0.5 at 850.
                var gain = isSeamless ? 1 : SoundGenerator.Fade((frames - frame) / (frames * FadeOutShare));
                var index = frame % frames * AudioClip.Channels;
                Accumulate(ref samples[index], (left[i] + echo.Left) * gain);
                Accumulate(ref samples[index + 1], (right[i] + echo.Right) * gain);
            }
        }

        return samples;
    }

    private static void MixCues(Recipe recipe, int start, Span<float> left, Span<float> right)
    {
        left.Clear();
        right.Clear();
        Span<float> scratch = stackalloc float[BlockFrames];
        foreach (var cue in recipe.Cues.Where(cue => cue.Frame < start + BlockFrames && cue.EndFrame > start))
        {
            // A cue over frames 1500 to 2500 gives 548 frames to the block at 1024, then resumes
            // at its own frame 548.
            var from = Math.Max(cue.Frame, start);
            var block = scratch[..(Math.Min(cue.EndFrame, start + BlockFrames) - from)];
            block.Clear();
            cue.Sound.Render(block, from - cue.Frame);
            for (var i = 0; i < block.Length; i++)
            {
                left[from - start + i] += block[i] * cue.Left;
                right[from - start + i] += block[i] * cue.Right;
            }
        }
    }

    /// <summary>
    /// Adds rather than overwrites, since a wrapped tail lands on frames already filled; saturating
    /// keeps an overflow from flipping sign.
    /// </summary>
    private static void Accumulate(ref short sample, float value) =>
        sample = short.CreateSaturating(sample + MathF.Round(value * short.MaxValue));
}
