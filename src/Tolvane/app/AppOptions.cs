/*
 * Turns the command line into one immutable settings record, or a FormatException whose message
 * names the offending option. Parsing starts from a record holding the defaults and walks the
 * arguments from left to right, replacing the record with a changed copy at each option, so a
 * repeated option keeps its last value. Options that take a value pull the next argument and pass
 * it through a small checker for paths, numbers, whole numbers, sizes or enum names. Each option
 * is checked on its own; how options combine is left to the code that reads the record.
 */
using System.Globalization;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>The command line: how to open the game, or which rounds to run headless.</summary>
public sealed record AppOptions
{
    /// <summary>
    /// Null means the option was not given. Parsing refuses an empty value, so a parsed record
    /// holds either null or at least one character; the same goes for the other path options.
    /// </summary>
    public string? DataDir { get; init; }
    public bool Log { get; init; }
    /// <summary>
    /// Parsing sets width and height together, within 320 to MaxWidth and 200 to MaxHeight. Those
    /// limits live in the parser, so an initializer elsewhere is not held to them.
    /// </summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public bool Autoplay { get; init; }
    public string? Screenshot { get; init; }
    /// <summary>
    /// In seconds; parsing accepts fractions from 0 to 3600.
    /// </summary>
    public double ScreenshotAfter { get; init; } = 3;
    public bool Play { get; init; }
    public int Decks { get; init; } = 1;
    public bool Jokers { get; init; }
    public GameMode Mode { get; init; } = GameMode.Katte;
    public GameType Type { get; init; } = GameType.Classic;
    public int? Simulate { get; init; }

    /// <summary>The bot seats' level; null keeps the stored choice (Normal at first).</summary>
    public BotLevel? Bots { get; init; }

    /// <summary>The level the human seat plays itself at in a demo or a simulation; null taps as the autoplay does.</summary>
    public BotLevel? AutoplayLevel { get; init; }

    /// <summary>Threads a simulation spreads its rounds over.</summary>
    public int Jobs { get; init; } = Environment.ProcessorCount;
    /// <summary>
    /// Nullable so that an explicit seed of 0 differs from no seed; negative seeds are accepted
    /// too.
    /// </summary>
    public int? Seed { get; init; }
    public string? Record { get; init; }
    public string? Replay { get; init; }
    public string? CheckRecord { get; init; }
    public string? Review { get; init; }
    public string? Gallery { get; init; }
    public string? Icon { get; init; }
    public bool Help { get; init; }
    public bool Remind { get; init; }

    /// <summary>
    /// The closing quotes' indentation is stripped from every line, so "Usage:" prints at the left
    /// margin. The limits and defaults are typed out here by hand: a change to the window size, the
    /// deck range or the screenshot delay has to be made here as well as in the code.
    /// </summary>
    public const string Usage = """
        Usage: tolvane [options]
          --data-dir DIR         keep settings and caches in DIR
          --log                  print the game's log to standard error
          --windowed WxH         window size (default 1280x720, at most 7680x4320)
          --fullscreen           start full screen (F11 toggles)
          --play                 open a table at once: --decks 1-4, --jokers, --mode hide|katte, --type classic|challenge|pro
          --autoplay             the human seat plays itself
          --bots LEVEL           the bot seats play easy, normal or hard (--play, --autoplay, --simulate, --review)
          --autoplay-level LEVEL the human seat plays itself at easy, normal or hard (--autoplay, --simulate)
          --screenshot FILE      save the window to FILE after --after SECONDS (default 3), then quit
          --simulate N           play N rounds headless with the table options and print a summary
          --jobs N               spread the simulated rounds over N threads (default: every core)
          --seed S               random seed, so the same seed gives the same rounds
          --record FILE          write every round's events as JSON lines
          --replay FILE          watch the rounds of a record again (Space, arrows, N/P)
          --check-record FILE    play a record's rounds again headless and say whether each follows the rules
          --review FILE          rate the human seat's choices in a record against Hard's, one line a choice
          --gallery DIR          paint every picture onto labelled contact sheets in DIR, then quit
          --remind               show the reminders now due, then exit (for a timer or cron line)
          --icon FILE            paint the desktop icon into FILE (PNG, 256 pixels) and quit
          --help                 show this text
        """;

    /// <summary>Parses the arguments; throws <see cref="FormatException"/> with a message fit for the user.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves the loop's own index, so the value is not read again as an option: for
            // "--decks 2 --jokers" it returns "2" and leaves i at 1, and the loop goes on at
            // "--jokers". The value is taken whatever it starts with, which lets "--seed -5"
            // through.
            string Next() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{arg} needs a value");
            // Names match exactly, including case. Only the matching arm runs, so a flag such as
            // "--log" consumes no value.
            o = arg switch
            {
                "--data-dir" => o with { DataDir = NonEmpty(arg, Next()) },
                "--log" => o with { Log = true },
                "--windowed" => WithSize(o, Next()),
                "--fullscreen" => o with { Fullscreen = true },
                "--autoplay" => o with { Autoplay = true },
                "--screenshot" => o with { Screenshot = NonEmpty(arg, Next()) },
                "--after" => o with { ScreenshotAfter = Number(arg, Next(), 0, 3600) },
                "--play" => o with { Play = true },
                "--decks" => o with { Decks = Whole(arg, Next(), 1, 4) },
                "--jokers" => o with { Jokers = true },
                "--mode" => o with { Mode = Choice<GameMode>(arg, Next()) },
                "--type" => o with { Type = Choice<GameType>(arg, Next()) },
                "--bots" => o with { Bots = Choice<BotLevel>(arg, Next()) },
                "--autoplay-level" => o with { AutoplayLevel = Choice<BotLevel>(arg, Next()) },
                "--simulate" => o with { Simulate = Whole(arg, Next(), 1, 100_000_000) },
                "--jobs" => o with { Jobs = Whole(arg, Next(), 1, 1024) },
                "--seed" => o with { Seed = Whole(arg, Next(), int.MinValue, int.MaxValue) },
                "--record" => o with { Record = NonEmpty(arg, Next()) },
                "--replay" => o with { Replay = NonEmpty(arg, Next()) },
                "--check-record" => o with { CheckRecord = NonEmpty(arg, Next()) },
                "--review" => o with { Review = NonEmpty(arg, Next()) },
                "--gallery" => o with { Gallery = NonEmpty(arg, Next()) },
                "--icon" => o with { Icon = NonEmpty(arg, Next()) },
                "--help" or "-h" => o with { Help = true },
                "--remind" => o with { Remind = true },
                _ => throw new FormatException($"unknown option {arg}"),
            };
        }
        // Help does not end the parsing early: a bad argument after "--help" still throws.
        return o;
    }

    private static AppOptions WithSize(AppOptions o, string value)
    {
        // Lowercasing first lets "1280X720" split like "1280x720".
        var parts = value.ToLowerInvariant().Split('x');
        // "800" gives one part and "1x2x3" three, so both stop here; "800x" gives two, and its
        // empty height is refused by the whole-number check.
        if (parts.Length != 2) throw new FormatException($"--windowed wants WIDTHxHEIGHT, not {value}");
        return o with { Width = Whole("--windowed", parts[0], 320, MaxWidth), Height = Whole("--windowed", parts[1], 200, MaxHeight) };
    }

    /// <summary>The largest window a screen shows (8K).</summary>
    public const int MaxWidth = 7680, MaxHeight = 4320;

    /// <summary>
    /// Checks the length only; whether the path exists or can be written is not looked at here.
    /// </summary>
    private static string NonEmpty(string option, string value) =>
        value.Length > 0 ? value : throw new FormatException($"{option} wants a path, not an empty one");

    // Written so that NaN, which compares false with everything, is out of range too.
    private static double Number(string option, string value, double min, double max)
    {
        // The invariant culture makes "2.5" mean the same under every system language. Exponents
        // are allowed, so "1e3" is 1000.
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double n) || !(n >= min && n <= max))
            throw new FormatException($"{option} wants a number from {min} to {max}, not {value}");
        return n;
    }

    /// <summary>
    /// Only digits with an optional leading sign pass: "+4" is 4, while "4.0", " 4" and "1,000" are
    /// refused. A number too large for an int fails to parse and gets the same range message.
    /// </summary>
    private static int Whole(string option, string value, int min, int max) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
            ? n
            : throw new FormatException($"{option} wants a whole number from {min} to {max}, not {value}");

    // By name only: a number or a name with spaces around it is not a choice.
    private static T Choice<T>(string option, string value) where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(name => string.Equals(name, value, StringComparison.OrdinalIgnoreCase)) is string name
            ? Enum.Parse<T>(name)
            : throw new FormatException($"{option} wants one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}, not {value}");
}
