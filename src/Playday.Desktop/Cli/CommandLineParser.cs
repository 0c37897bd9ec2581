/*
 * Turns the argument list into one GameLaunch, or throws BadInputException at the first thing it
 * cannot accept. Parse walks the arguments left to right, replacing an immutable launch with a
 * changed copy for each option, while small helpers convert and check the values. Rules that
 * involve two options, apart from the window modes, wait until the whole line is read, so the
 * order of options does not matter to them. Numbers are read in the invariant culture, so a line
 * means the same on every system.
 */
using System.Globalization;
using Playday.Engine;

namespace Playday.Desktop;

/// <summary>Reads the game's command line; anything it does not understand is bad input, never a guess.</summary>
public static class CommandLineParser
{
    public const string Usage = """
        usage: playday [options]
          --scene NAME          start at that scene instead of the splash
          --fullscreen          full-screen window (F11 or Alt+Enter switch while playing)
          --windowed            window of its own size
          --mute                no sound
          --seed N              seed of every random pick, so a run can be replayed
          --headless            no window and no sound device; game time runs in steps of 1/60 s
          --seconds S           stop after S seconds of game time
          --input FILE          timed input to replay (JSON)
          --dump FILE           at the end, write the scene tree and the event log as JSON
          --screenshot FILE@S   save a PNG of the frame at S seconds (with a window; repeatable)
          --check-scenes        validate every scene file, print each error, exit 1 if any
          --watch               reload the scene or picture when its file under assets/ changes
          --frame-times FILE    at the end, write how long each drawn frame took, in ms, one a line
          --version             the game's version
          --help                this text
        """;

    public static GameLaunch Parse(IReadOnlyList<string> args)
    {
        var launch = new GameLaunch();
        var screenshots = new List<ScreenshotRequest>();
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            // Moves the loop's own index on, so the value is not read again as an option. The
            // option's name was taken before this, so an error still names the option and not its
            // value.
            string Value() => ++i < args.Count ? args[i] : throw Bad(option, "needs a value");
            // A repeated option overwrites its earlier value, except that screenshots add up and
            // opposite window modes are refused. Help and version do not end the loop, so a bad
            // option after them is still an error.
            launch = option switch
            {
                "--scene" => launch with { Scene = Value() },
                "--seed" => launch with { Seed = Integer(option, Value()) },
                "--seconds" => launch with { Seconds = PositiveSeconds(option, Value()) },
                "--input" => launch with { InputFile = Value() },
                "--dump" => launch with { DumpFile = Value() },
                "--screenshot" => AddScreenshot(launch, screenshots, Screenshot(option, Value())),
                "--fullscreen" => WithWindow(launch, WindowMode.Fullscreen),
                "--windowed" => WithWindow(launch, WindowMode.Windowed),
                "--mute" => launch with { Mute = true },
                "--headless" => launch with { Headless = true },
                "--check-scenes" => launch with { CheckScenes = true },
                "--watch" => launch with { Watch = true },
                "--frame-times" => launch with { FrameTimesFile = Value() },
                "--help" or "-h" => launch with { Help = true },
                "--version" => launch with { Version = true },
                _ => throw new BadInputException($"unknown option \"{option}\" (see --help)"),
            };
        }
        if (launch.Headless && launch.Watch) throw Bad("--watch", "needs a window; it cannot be used with --headless");
        if (launch.Headless && screenshots.Count > 0) throw Bad("--screenshot", "needs a window; it cannot be used with --headless");
        if (launch.Headless && launch.FrameTimesFile is not null) throw Bad("--frame-times", "needs a window; it cannot be used with --headless");
        return launch;
    }

    private static GameLaunch AddScreenshot(GameLaunch launch, List<ScreenshotRequest> all, ScreenshotRequest request)
    {
        all.Add(request);
        // The launch gets a fresh array each time, so later additions to the list do not change a
        // launch already made.
        return launch with { Screenshots = all.ToArray() };
    }

    /// <summary>
    /// Default means no mode was chosen yet; naming the same mode twice is accepted.
    /// </summary>
    private static GameLaunch WithWindow(GameLaunch launch, WindowMode mode) =>
        launch.Window == WindowMode.Default || launch.Window == mode
            ? launch with { Window = mode }
            : throw new BadInputException("--fullscreen and --windowed cannot be used together");

    /// <summary>
    /// A leading minus is allowed, but spaces, thousands separators and values beyond the range of
    /// int are refused.
    /// </summary>
    private static int Integer(string option, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Bad(option, $"expected a whole number, got \"{text}\"");

    private static float PositiveSeconds(string option, string text) =>
        TrySeconds(text, out float s) && s is > 0 and <= GameSession.LongestRun
            ? s
            : throw Bad(option, $"expected a number of seconds above 0, at most {GameSession.LongestRun}, got \"{text}\"");

    private static ScreenshotRequest Screenshot(string option, string text)
    {
        int at = text.LastIndexOf('@');
        // The index is -1 without an @ and 0 without a file name. Zero seconds is allowed here,
        // unlike for --seconds.
        if (at <= 0 || !TrySeconds(text[(at + 1)..], out float seconds) || seconds < 0)
            throw Bad(option, $"expected FILE@SECONDS such as menu.png@2.5, got \"{text}\"");
        return new ScreenshotRequest(text[..at], seconds);
    }

    /// <summary>
    /// The parser accepts NaN and Infinity as numbers, so the finite check has to turn them away.
    /// </summary>
    private static bool TrySeconds(string text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && float.IsFinite(seconds);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside a
    /// conditional expression.
    /// </summary>
    private static BadInputException Bad(string option, string problem) => new($"{option}: {problem}");
}
