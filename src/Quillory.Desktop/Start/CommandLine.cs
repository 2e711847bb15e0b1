/*
 * Turns the arguments into HostOptions, calls the given action with them and maps the outcome to
 * an exit code. Run parses first and stops with code 2 on a parse error; otherwise Invoke reaches
 * the action, which calls Read and then play. A CannotStartException from either becomes code 1,
 * and other exceptions leave Run. The custom parsers refuse a value through Refuse, which records
 * a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Security.Cryptography;
using SkiaSharp;
using Solvane.App;

namespace Quillory.Desktop.Start;

/// <summary>Reads the start options, and turns every reason not to start into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadOption = 2;
    private const int ShortestSide = 200;
    private const int LongestSide = 8192;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where progress, settings and the log are kept. Default: your data folder.",
    };

    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Makes deals repeatable. Default: a new one each time.",
        CustomParser = given => int.TryParse(Text(given), out var seed) ? seed : Refuse<int?>(given, "a whole number"),
    };

    /// <summary>
    /// The text must split at a lower-case x into exactly two sides in range: 540x960 passes, while
    /// 540, 540x and 100x960 are refused.
    /// </summary>
    private static readonly Option<SKSizeI?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size, e.g. 540x960. Default: 9:16, to fit the monitor.",
        CustomParser = given => Text(given).Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height
            ? new SKSizeI(width, height)
            : Refuse<SKSizeI?>(given, $"a size such as 540x960, each side from {ShortestSide} to {LongestSide}"),
    };

    private static readonly Option<string> Language = new("--language")
    {
        HelpName = "NAME",
        Description = "English, German, Spanish or Russian. It is remembered.",
    };

    /// <summary>
    /// A relative address, or another scheme such as ftp, is refused.
    /// </summary>
    private static readonly Option<Uri?> ConfigUrl = new("--config-url")
    {
        HelpName = "URL",
        Description = "Fetches configuration from here. Default: no network at all.",
        CustomParser = given => Uri.TryCreate(Text(given), UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : Refuse<Uri?>(given, "an http or https address"),
    };

    private static readonly Option<bool> Debug = new("--debug") { Description = "Lets F1 open the debug panel." };

    public static int Run(string[] args, Action<HostOptions> play)
    {
        var command = new RootCommand("Quillory, a card game of pairs.")
        {
            DataDir, Seed, Size, Language, ConfigUrl, Debug,
        };
        // Read runs only when the action is invoked, so --help works even for a user without a
        // data folder.
        command.SetAction(given => play(Read(given)));
        var parsed = command.Parse(args);
        // Only the first error is shown, to keep the report to one line.
        if (parsed.Errors is [var error, ..])
        {
            return Report($"{error.Message} Use --help to see the options.", BadOption);
        }

        try
        {
            // With the library's own handler on, a CannotStartException would not get to the catch
            // below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (CannotStartException reason)
        {
            return Report(reason.Message, CannotStart);
        }
    }

    /// <summary>
    /// A seed that is not given is drawn from 0 to int.MaxValue - 1. HasCustomDataFolder is true
    /// only if --data-dir was given, even if it names the default folder.
    /// </summary>
    private static HostOptions Read(ParseResult given) => new(
        given.GetValue(DataDir) ?? DefaultDataFolder(),
        given.GetValue(Seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
        given.GetValue(Size),
        new StartOptions
        {
            Language = given.GetValue(Language),
            ConfigUrl = given.GetValue(ConfigUrl),
            Debug = given.GetValue(Debug),
            HasCustomDataFolder = given.GetValue(DataDir) is not null,
        });

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; DataFolderLock
    /// creates it later. An empty path means that the system knows none.
    /// </summary>
    private static string DefaultDataFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } userData
            ? Path.Combine(userData, "quillory")
            : throw new CannotStartException("This user has no data folder. Name one with --data-dir DIR.");

    private static string Text(ArgumentResult given) => given.Tokens[0].Value;

    /// <summary>
    /// Null stands for text that is no number as well as for a side out of range; both limits are
    /// allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;

    /// <summary>
    /// The default it returns does not reach Read, because the added error makes Run stop before
    /// Invoke.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string wanted)
    {
        given.AddError($"{((OptionResult)given.Parent!).Option.Name} takes {wanted}, not '{Text(given)}'.");
        return default;
    }

    /// <summary>
    /// Messages can hold line breaks, from an exception's text for example, so these become spaces.
    /// </summary>
    private static int Report(string line, int exitCode)
    {
        Console.Error.WriteLine($"quillory: {line.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
