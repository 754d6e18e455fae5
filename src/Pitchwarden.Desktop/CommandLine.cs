/*
 * Turns the program's arguments into one object of options. Parse walks the list once from left to
 * right, sets a property for each option it meets, and lets its local function Value take the
 * following argument where an option needs one. The first bad argument ends the walk with a
 * UsageException; a rule that concerns two options waits until the walk is over.
 */
namespace Pitchwarden.Desktop;

/// <summary>The parsed command line. <see cref="Parse"/> throws <see cref="UsageException"/> for anything it does not know.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Nothing ties this text to the switch in Parse, so a new or changed option has to be edited
    /// in both.
    /// </summary>
    public const string Usage = """
        Usage: Pitchwarden.Desktop [options]

          --data-dir DIR      keep preferences, logs and the game state in DIR
                              (default: Pitchwarden under the user's local application data)
          --headless          run without a window (nothing is drawn)
          --frames N          quit after N frames
          --screenshot FILE   write the last frame as a PNG file (needs the window)
          --scene NAME        start in the registered scene NAME instead of the first one
          --open SCREEN       open the screen SCREEN once the game has started (names in the README)
          --guest             when a login is needed, press Guest on the login choice
                              and accept the consent screen (once each)
          --layout FILE       write the window rectangles of the named controls to FILE
                              whenever they change (for scripts that click by name)
          --tutorial skip     automated runs: the tutorial counts as played (kept for
                              the data folder's account), so no step covers the screens
          --help              show this text
        """;

    public string? DataDir { get; private set; }
    public bool Headless { get; private set; }
    /// <summary>
    /// Null when the option is absent, otherwise at least 1.
    /// </summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? Scene { get; private set; }
    public string? Open { get; private set; }
    public bool Guest { get; private set; }
    public string? Layout { get; private set; }
    public bool SkipTutorial { get; private set; }
    public bool Help { get; private set; }

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the loop's own index, so the value is not read again as an option: for
            // "--frames 20" at index 0 it returns index 1, and the loop goes on at 2. A following
            // "--guest" is refused as a value, while text with a single dash, such as "-5",
            // passes.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageException($"{arg} needs a value");
                return args[++i];
            }
            switch (arg)
            {
                case "--data-dir":
                    c.DataDir = Value();
                    // Value lets an empty or blank argument through, so it is caught here.
                    if (string.IsNullOrWhiteSpace(c.DataDir)) throw new UsageException("--data-dir needs a folder, not an empty text");
                    break;
                case "--headless": c.Headless = true; break;
                case "--frames":
                    var text = Value();
                    // Digits that still fail to parse can only exceed the int range, so 2147483648
                    // gets its own message. The length test is needed because All is true for
                    // empty text.
                    if (text.Length > 0 && text.All(char.IsAsciiDigit) && !int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _))
                        throw new UsageException($"--frames {text} is too large (at most {int.MaxValue})");
                    // NumberStyles.None allows digits only, so "+5" and "1.5" fail to parse; "0"
                    // parses and is stopped by n < 1.
                    if (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) || n < 1)
                        throw new UsageException($"--frames needs a whole number of at least 1, not '{text}'");
                    c.Frames = n;
                    break;
                case "--screenshot": c.Screenshot = Value(); break;
                case "--scene": c.Scene = Value(); break;
                case "--open": c.Open = Value(); break;
                case "--guest": c.Guest = true; break;
                case "--layout": c.Layout = Value(); break;
                case "--tutorial":
                    var how = Value();
                    if (how != "skip") throw new UsageException($"--tutorial takes 'skip', not '{how}'");
                    c.SkipTutorial = true;
                    break;
                case "--help" or "-h": c.Help = true; break;
                default: throw new UsageException($"unknown option '{arg}'");
            }
        }
        // Checked after the loop so that the two options conflict in either order.
        if (c.Headless && c.Screenshot != null)
            throw new UsageException("--screenshot needs the window; leave out --headless");
        return c;
    }
}
