/*
 * Checks which arguments CommandLine.Parse keeps, which message it gives when it refuses, and how
 * WindowHost.IsSoftwareRenderer judges a renderer's name, null included.
 */
using Pitchwarden.Desktop;

namespace Pitchwarden.EndToEnd.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Only a fragment of each message is matched, so the wording around it may change. In the last
    /// row another option stands where the value of --layout belongs, and it is not taken as that
    /// value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder")]
    [InlineData(new[] { "--data-dir", "  " }, "--data-dir needs a folder")]
    [InlineData(new[] { "--frames", "99999999999" }, "too large")]
    [InlineData(new[] { "--frames", "0" }, "at least 1")]
    [InlineData(new[] { "--frames", "-3" }, "at least 1")]
    [InlineData(new[] { "--headless", "--screenshot", "x.png" }, "needs the window")]
    [InlineData(new[] { "--layout", "--guest" }, "--layout needs a value")]
    public void BadCommandLinesSayWhatIsWrong(string[] args, string message)
    {
        var e = Assert.Throws<UsageException>(() => CommandLine.Parse(args));
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// This is the upper edge, 2147483647; the 99999999999 refused above no longer fits an int.
    /// </summary>
    [Fact]
    public void ALargeButValidFrameCountIsKept() =>
        Assert.Equal(int.MaxValue, CommandLine.Parse(["--frames", int.MaxValue.ToString()]).Frames);

    [Fact]
    public void TheLayoutFileIsKept() => Assert.Equal("/tmp/l.txt", CommandLine.Parse(["--guest", "--layout", "/tmp/l.txt"]).Layout);

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620", false)]
    [InlineData("SwiftShader Device", true)]
    [InlineData(null, false)]
    public void SoftwareRenderersAreToldApart(string? renderer, bool software) =>
        Assert.Equal(software, WindowHost.IsSoftwareRenderer(renderer));
}
