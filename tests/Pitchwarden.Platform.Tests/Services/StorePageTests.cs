/*
 * Checks which addresses StorePage.Open hands to its opener. The constructor puts in an Opener
 * that only notes the address and reports success, so no browser starts, and Dispose sets the
 * static property back to null.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using GameEngine = Pitchwarden.Platform.Engine.Engine;

namespace Pitchwarden.Platform.Tests;

public class StorePageTests : IDisposable
{
    private readonly List<string> opened = new();

    public StorePageTests()
    {
        GameEngine.Reset(new FakeDeviceClock());
        StorePage.Opener = url => { opened.Add(url); return true; };
    }

    public void Dispose() => StorePage.Opener = null;

    [Theory]
    [InlineData("https://store.example/pitchwarden", true)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("", false)]
    [InlineData("not an address", false)]
    [InlineData("--help", false)]
    // The address comes from a backend record: a local file or program must never be handed to the system opener.
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData(@"\\server\share\setup.exe", false)]
    public void OnlyAStoreAddressGoesToTheOpener(string url, bool goes)
    {
        Assert.Equal(goes, StorePage.Open(url));
        // The result alone would not show an address that was handed over and then reported as
        // refused, so the calls are counted too.
        Assert.Equal(goes ? 1 : 0, opened.Count);
    }
}
