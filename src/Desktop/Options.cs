/*
 * Turns the command line into an immutable record that the window and its frame loop read.
 * TryParse walks the arguments once, replacing the record with a changed copy for each option, and
 * stops at the first mistake with a reason. A repeated option overrides its earlier value, except
 * --tap, which adds to the list. Rules that tie two options together are checked only after the
 * walk, so the options may come in any order.
 */
using System.Globalization;
using PancakeDays.Engine.Services;

namespace PancakeDays.Desktop;

/// <summary>The command line of one run, handed to the game host.</summary>
public sealed record Options
{
    public string? SaveDir { get; init; }

    /// <summary>Window size asked for with --size; null picks one that fits the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>
    /// Null when --seed is absent, which keeps "no seed" apart from a seed of 0.
    /// </summary>
    public int? Seed { get; init; }

    public SimulatedAdMode Ads { get; init; } = SimulatedAdMode.Simulate;

    /// <summary>PNG file that receives the last frame of a --frames run.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Frames to draw before quitting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Frames to measure with the frame cap lifted; prints the figures and quits.</summary>
    public int? Bench { get; init; }

    /// <summary>File that receives the plain Raylib calls of the last frame of a --bench or --frames run.</summary>
    public string? Record { get; init; }

    /// <summary>A template to open on its own, on a game in memory, instead of the saved game.</summary>
    public string? Template { get; init; }

    /// <summary>The story position (chapter, step) of the --template game.</summary>
    public (int Chapter, int Step) At { get; init; }

    public bool Help { get; init; }

    /// <summary>Taps to play on given frames (canvas pixels, y down), for automated runs such as the benchmark.</summary>
    public IReadOnlyList<ScriptedTap> Taps { get; init; } = [];

    /// <summary>
    /// The text is kept by hand: an option added to the switch in TryParse, or a changed default,
    /// has to be entered here too. The closing quotes set the left margin, so their indentation is
    /// stripped from each line.
    /// </summary>
    public const string Usage = """
        Usage: PancakeDays.Desktop [options]

          --save-dir DIR      keep the save, settings and logs in DIR
                              (default: $XDG_DATA_HOME/PancakeDays or ~/.local/share/PancakeDays)
          --size WxH          window size in pixels, e.g. 540x960
          --seed N            seed of the game's random numbers
          --ads MODE          simulate | instant | fail-init | fail-load | fail-play
          --screenshot FILE   save the last frame as a PNG (with --frames; default 60 frames)
          --frames N          draw N frames, then quit
          --bench N           draw N frames as fast as possible and print frame figures
          --record FILE       write the last frame as the calls a plain Raylib program would make
                              (with --bench or --frames)
          --template PATH     open one template (e.g. Prefabs/SettingUI or SettingUI) on a game in memory
          --at CHAPTER,STEP   the story position of the --template game (default 0,0)
          --tap X,Y@F         tap the canvas point X,Y (of 1080x1920, y down) on frame F; may repeat
          --help              show this text
        """;

    /// <summary>Reads the arguments; on a mistake returns false with a one-line reason.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out Options options, out string error)
    {
        options = new Options();
        error = "";
        // At is (0,0) both by default and after an explicit --at 0,0, so only this flag can tell
        // whether the option was given.
        var atGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the argument after the current option and moves the loop's own index onto it,
            // so the loop does not read it again as an option. Gives null at the end of the list.
            // The value is taken whatever it looks like: in "--save-dir --help" the directory is
            // "--help".
            string? Value()
            {
                if (i + 1 >= args.Count)
                {
                    return null;
                }

                i++;
                return args[i];
            }

            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing goes on after this, so a mistake later in the line still makes
                    // TryParse return false.
                    options = options with { Help = true };
                    break;
                case "--template":
                    var template = Value();
                    if (string.IsNullOrWhiteSpace(template))
                    {
                        error = "--template needs a template path, e.g. Prefabs/SettingUI";
                        return false;
                    }

                    options = options with { Template = template };
                    break;
                case "--at":
                    var atText = Value();
                    if (!TryParsePosition(atText, out var at))
                    {
                        error = $"--at needs CHAPTER,STEP with both 0 or more, e.g. 5,7 (got '{atText}')";
                        return false;
                    }

                    options = options with { At = at };
                    atGiven = true;
                    break;
                case "--save-dir":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir))
                    {
                        error = "--save-dir needs a directory";
                        return false;
                    }

                    options = options with { SaveDir = dir };
                    break;
                case "--size":
                    var sizeText = Value();
                    if (!TryParseSize(sizeText, out var size))
                    {
                        error = $"--size needs WxH with both at least 100, e.g. 540x960 (got '{sizeText}')";
                        return false;
                    }

                    options = options with { Size = size };
                    break;
                case "--seed":
                    var seedText = Value();
                    // NumberStyles.Integer lets a leading sign through, so -5 is a valid seed. A
                    // missing value is null, which fails to parse and is reported as an empty ''.
                    if (!int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = $"--seed needs a whole number (got '{seedText}')";
                        return false;
                    }

                    options = options with { Seed = seed };
                    break;
                case "--ads":
                    var adsText = Value();
                    if (adsText is null || !SimulatedAdClient.TryParseMode(adsText, out var ads))
                    {
                        error = $"--ads needs simulate, instant, fail-init, fail-load or fail-play (got '{adsText}')";
                        return false;
                    }

                    options = options with { Ads = ads };
                    break;
                // The two options share their check; arg still holds the one that was typed, for
                // the message and for the choice of property.
                case "--screenshot" or "--record":
                    var file = Value();
                    if (string.IsNullOrWhiteSpace(file))
                    {
                        error = $"{arg} needs a file name";
                        return false;
                    }

                    options = arg == "--screenshot" ? options with { Screenshot = file } : options with { Record = file };
                    break;
                case "--frames" or "--bench":
                    var countText = Value();
                    // NumberStyles.None admits digits only, so "+5", "-5" and " 5" are refused by
                    // the parse, as is a number too large for an int; the second test is there for
                    // 0.
                    if (!int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                    {
                        error = $"{arg} needs a positive number of frames (got '{countText}')";
                        return false;
                    }

                    options = arg == "--frames" ? options with { Frames = count } : options with { Bench = count };
                    break;
                case "--tap":
                    var tapText = Value();
                    if (!ScriptedTap.TryParse(tapText, out var tap))
                    {
                        error = $"--tap needs X,Y@FRAME, e.g. 540,1780@30 (got '{tapText}')";
                        return false;
                    }

                    // Builds a new list with the tap at the end, so taps keep their command-line
                    // order, which is the order GameWindow plays those that fall on the same
                    // frame.
                    options = options with { Taps = [.. options.Taps, tap] };
                    break;
                default:
                    error = $"unknown option '{arg}'";
                    return false;
            }
        }

        if (atGiven && options.Template is null)
        {
            error = "--at goes with --template";
            return false;
        }

        // A recording is made of the last frame, so the run needs a known end. This comes before
        // the screenshot default below, so --record with --screenshot alone is refused, although
        // the screenshot would have set a frame count.
        if (options.Record is not null && options.Frames is null && options.Bench is null)
        {
            error = "--record goes with --bench or --frames";
            return false;
        }

        // Without a count the run would have no last frame to save. With --bench 300 this still
        // sets Frames to 60, but the frame loop prefers Bench, so the picture is taken at frame
        // 300.
        if (options.Screenshot is not null && options.Frames is null)
        {
            options = options with { Frames = 60 };
        }

        return true;
    }

    /// <summary>
    /// Reads "5,7" as chapter 5, step 7. Null, a missing or extra part, a sign or a space ("5, 7")
    /// gives false, and position is then (0,0).
    /// </summary>
    private static bool TryParsePosition(string? text, out (int Chapter, int Step) position)
    {
        position = default;
        var parts = text?.Split(',');
        if (parts is not { Length: 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var chapter)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var step))
        {
            return false;
        }

        position = (chapter, step);
        return true;
    }

    /// <summary>
    /// Reads "540x960" or "540X960" as width, then height. Both sides must lie between 100 and
    /// 16384, ends included; null, signs, spaces or a third part give false, with size left at
    /// (0,0).
    /// </summary>
    private static bool TryParseSize(string? text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text?.Split('x', 'X');
        if (parts is not { Length: 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 100 || h < 100 || w > 16384 || h > 16384)
        {
            return false;
        }

        size = (w, h);
        return true;
    }
}
