using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quillory.Harness;

/// <summary>An X server of its own, with a mouse, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillory-display-");
    private readonly Process server;

    public VirtualDisplay(SKSizeI size, params string[] serverOptions)
    {
        Size = size;
        string[] arguments =
        [
            "-displayfd", "1", "-nolisten", "tcp", "-noreset", "-nocursor", "-fbdir", folder.FullName,
            "-screen", "0", $"{size.Width}x{size.Height}x24", .. serverOptions,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        try
        {
            var number = OutsidePrograms.Within("Xvfb, for the number of its display", server.StandardOutput.ReadLine);
            Name = $":{number ?? throw new PlayException("Xvfb did not start.")}";
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public SKSizeI Size { get; }

    /// <summary>The whole screen. The caller disposes it.</summary>
    public SKBitmap Screenshot()
    {
        // The server keeps its screen as a window dump: a header, a colour table, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = HeaderField(0) + (12 * HeaderField(19));
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var alpha = start + 3; alpha < dump.Length; alpha += 4)
        {
            dump[alpha] = byte.MaxValue;
        }

        using var image = SKImage.FromPixelCopy(info, dump.AsSpan(start), HeaderField(12));
        return SKBitmap.FromImage(image);

        int HeaderField(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(FormattableString command)
    {
        var arguments = FormattableString.Invariant(command);
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        try
        {
            return OutsidePrograms.Within($"xdotool, to \"{arguments}\"", tool.StandardOutput.ReadToEnd).Trim();
        }
        catch (TimeoutException)
        {
            tool.Kill();
            throw;
        }
    }

    public void Dispose()
    {
        try
        {
            // Killed outright, the server would leave its socket behind: it is asked first.
            server.End(ProcessSignal.Terminate);
        }
        finally
        {
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
