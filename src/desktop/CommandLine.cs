/*
 * Turns the arguments of tovrin into a CommandOptions by way of System.CommandLine. Read declares
 * the options and parses; each option with a value has its own parser, which runs within that
 * parse. A parser that dislikes its value reports through Refuse, which adds an error to the
 * result rather than throwing. Read then throws the first error as a StartupException, so the
 * player gets one line.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tovrin.Desktop;

/// <summary>Reads the options of <c>tovrin</c>.</summary>
public static class CommandLine
{
    private const int SmallestSide = NativeWindow.SmallestSide;
    private const int LargestSide = 8192;

    /// <summary>The options to start with, or null when the help or the version was asked for and printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static CommandOptions? Read(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep progress and settings in this folder.",
            HelpName = "PATH",
            CustomParser = ParseFolder,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "Open the window at this size, such as 540x1170.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var renderer = new Option<RendererChoice>("--renderer")
        {
            Description = "What draws the game; auto takes OpenGL where there is a graphics card.",
            HelpName = "auto|gl|software",
            CustomParser = ParseRenderer,
        };
        var dev = new Option<bool>("--dev") { Description = "Open the development scene." };
        var command = new Command("tovrin", "Tovrin, a calm puzzle of sorting colours into tubes.")
        {
            dataDir, size, renderer, dev, new HelpOption(), new VersionOption(),
        };

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Errors come before the action, since the library gives a failed parse an action of its
        // own; taken first, it would end in null, which the caller counts as success.
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message.TrimEnd('.')} (see --help)");
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        // An option left out yields its type's default: null, false, or Auto, which must therefore
        // stay the first member of RendererChoice.
        return new CommandOptions
        {
            DataDir = parsed.GetValue(dataDir),
            Size = parsed.GetValue(size),
            Renderer = parsed.GetValue(renderer),
            Dev = parsed.GetValue(dev),
        };
    }

    // Without the check on dashes, a forgotten path would make a folder named after the next option.
    private static string? ParseFolder(ArgumentResult result)
    {
        var path = result.Tokens[0].Value;
        // A folder whose name does begin with two dashes can still be given as ./--name.
        if (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal))
            return Refuse<string>(result, "--data-dir takes the path of a folder");
        try
        {
            return Path.GetFullPath(path);
        }
        catch (IOException)
        {
            // A relative path starts from the current folder, which may have been deleted since the shell entered it.
            return Refuse<string>(result, "--data-dir takes a full path where the current folder is gone");
        }
    }

    /// <summary>
    /// Exactly two parts must come of the split: 540x1170 gives 540 and 1170, while 540 or
    /// 540x1170x2 is refused.
    /// </summary>
    private static SKSizeI? ParseSize(ArgumentResult result) =>
        result.Tokens[0].Value.Split('x', 'X') is [var width, var height]
        && IsSide(width, out var x) && IsSide(height, out var y)
            ? new SKSizeI(x, y)
            : Refuse<SKSizeI?>(result, $"--size takes WxH, each from {SmallestSide} to {LargestSide}");

    private static RendererChoice ParseRenderer(ArgumentResult result) => result.Tokens[0].Value switch
    {
        "auto" => RendererChoice.Auto,
        "gl" => RendererChoice.Gl,
        "software" => RendererChoice.Software,
        _ => Refuse<RendererChoice>(result, "--renderer takes auto, gl or software"),
    };

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign, a space or a number too big for an int
    /// fails before the range is checked.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// The default returned only satisfies the parser's signature; the error added here makes Read
    /// throw before it reads any value.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string expectation)
    {
        result.AddError($"{expectation}, not '{result.Tokens[0].Value}'");
        return default;
    }
}
