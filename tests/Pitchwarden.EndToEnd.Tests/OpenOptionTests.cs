/*
 * Runs the desktop program's entry point in-process with an unknown screen name and expects exit
 * code 2 and one error line, while parsing the option by itself still accepts the name.
 */
using Pitchwarden.Desktop;

namespace Pitchwarden.EndToEnd.Tests;

public class OpenOptionTests
{
    [Fact]
    public void AnUnknownScreenIsRefusedBeforeTheWindowOpensWithTheKnownNames()
    {
        var dir = Directory.CreateTempSubdirectory("pitchwarden-open-").FullName;
        var error = new StringWriter();
        var before = Console.Error;
        // Console.Error is shared by the whole process, so the finally block restores it even when
        // the invocation throws.
        Console.SetError(error);
        int code;
        try
        {
            code = (int)typeof(CommandLine).Assembly.EntryPoint!.Invoke(null, [new[] { "--headless", "--data-dir", dir, "--open", "nowhere" }])!;
        }
        finally { Console.SetError(before); }
        Assert.Equal(2, code);
        var lines = error.ToString().Trim().Split('\n');
        Assert.Single(lines);
        Assert.Contains("There is no screen 'nowhere'. Screens:", lines[0]);
        Assert.Equal("nowhere", CommandLine.Parse(["--open", "nowhere"]).Open);
    }
}
