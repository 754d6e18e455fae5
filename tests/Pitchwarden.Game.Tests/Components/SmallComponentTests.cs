/*
 * Covers small pieces of the game's interface that need little setup: help buttons, splash timing,
 * loading text, frame rate, external links, cheats, stored preferences, the version label and the
 * developer panel. Two private fakes stand in for a help button and the cheat service and only
 * record what reaches them. Several of these pieces read static state, so the constructor sets the
 * link opener, the preferences and the build flag, and Dispose puts the opener and flag back.
 */
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Cheat.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

public class SmallComponentTests : IDisposable
{
    private sealed class CountingHelpButton : AbstractUIHelpshiftButton
    {
        public int opened;
        public override void ShowHelpAction() => opened++;
        public override string GetHelpId() => "counting";
    }

    private sealed class RecordingCheats : ICheatService
    {
        public readonly List<CheatEnum> Sent = new();
        public void SendCheat(CheatEnum cheat) => Sent.Add(cheat);
    }

    /// <summary>
    /// Receives each address handed to StorePage.Opener, so a test can see that a link would open
    /// without a browser being started.
    /// </summary>
    private readonly List<string> opened = new();

    // the developers' panel and options exist in a development build only; these tests look at them in any configuration
    private readonly bool developmentBuild = BuildInfo.IsDevelopmentBuild;

    public SmallComponentTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Prefs.Load(null);
        StorePage.Opener = url => { opened.Add(url); return true; };
        BuildInfo.IsDevelopmentBuild = true;
    }

    public void Dispose()
    {
        StorePage.Opener = null;
        BuildInfo.IsDevelopmentBuild = developmentBuild;
    }

    /// <summary>
    /// The press after 60 frames still falls in the blocked time and is dropped, not queued: the
    /// count stays 1 until a new press after release. The block ends somewhere between 60 and 360
    /// frames after the first press, and a spinner is found under the button meanwhile.
    /// </summary>
    [Fact]
    public void AHelpButtonIgnoresPressesWhileBlocked()
    {
        var button = new GameObject("Help").AddComponent(new CountingHelpButton());
        button.ShowHelp();
        Engine.RunFrames(60);
        button.ShowHelp();
        Assert.Equal(1, button.opened);
        Assert.True(button.isBlocked);
        Assert.NotNull(button.GameObject.GetComponentInChildren<SpinnerFeature>());
        Engine.RunFrames(300);
        Assert.False(button.isBlocked);
        button.ShowHelp();
        Assert.Equal(2, button.opened);
    }

    /// <summary>
    /// The hash is put in front even when the id is empty, which leaves a bare "#".
    /// </summary>
    [Theory]
    [InlineData("", "#")]
    [InlineData("42", "#42")]
    public void FaqButtonsReportTheirIdWithAHash(string id, string helpId)
    {
        var go = new GameObject("Faq");
        Assert.Equal(helpId, go.AddComponent(new UIHelpshiftSingleFAQButton { faqId = id }).GetHelpId());
        Assert.Equal(helpId, go.AddComponent(new UIHelpshiftFAQSectionButton { sectionId = id }).GetHelpId());
    }

    /// <summary>
    /// The wait is 4 - (now - recorded): 4 - 1.5 = 2.5 in the first row and 4 - 5 = -1 in the
    /// second. It is not raised to zero, so a caller has to take a negative result as no wait.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1.0f, 2.5f)]
    [InlineData(6.0f, 1.0f, -1.0f)]
    public void TheSplashWaitsUntilFourSecondsAfterTheRecordedStart(float now, float recorded, float wait) =>
        Assert.Equal(wait, UISplashScreen.WaitSeconds(now, recorded), 4);

    /// <summary>
    /// Turkish stands for a language without a text of its own here; it gets the English message.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, "starte Verbindung ...")]
    [InlineData(SystemLanguage.English, "initialize Connection ...")]
    [InlineData(SystemLanguage.Turkish, "initialize Connection ...")]
    public void TheFirstLoadingMessageFollowsTheDeviceLanguage(SystemLanguage language, string text) =>
        Assert.Equal(text, UISimpleDefaultLoadingMessage.MessageFor(language));

    [Fact]
    public void AtFiftyFramesASecondTheFrameRateTextSettles()
    {
        var display = new FPSDisplay();
        // Each step closes a tenth of the gap to 0.02 seconds. After 400 steps what is left of the
        // gap is far below the digits shown, so the text reads 20.0 ms and 1 / 0.02 = 50 fps.
        for (var i = 0; i < 400; i++) display.deltaTime += (0.02f - display.deltaTime) * 0.1f;
        Assert.Equal("20.0 ms (50 fps)", display.Text);
    }

    /// <summary>
    /// The component holds a localization key, not an address, so each case loads a one-line table
    /// to give the key its value. Only http and https values reach the opener; a file address or
    /// plain text is dropped.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("terms_url", false)]
    public void ExternalLinksOpenOnlyWebAddresses(string url, bool opens)
    {
        Pitchwarden.Game.Util.Localization.Reset();
        Pitchwarden.Game.Util.Localization.Load("English", "terms_url = " + url);
        try
        {
            new GameObject("Link").AddComponent(new OpenExternalLink { urlKey = "terms_url" }).OnClick();
            Assert.Equal(opens, opened.Count == 1);
        }
        // a one-line table must not stay for the tests after
        finally { Pitchwarden.Game.Util.Localization.Reset(); }
    }

    [Fact]
    public void CheatsNameTheirMemberAndTheWipeKeepsSignIn()
    {
        Assert.Equal("JumpToSeasonEnd", CheatEnum.JumpToSeasonEnd.ToString());
        var cheats = new RecordingCheats();
        var options = new DeveloperOptions(cheats);
        options.JumpToSeasonEnd();
        options.CheatCoins();
        Assert.Equal([CheatEnum.JumpToSeasonEnd, CheatEnum.Coins], cheats.Sent);

        Prefs.SetString("DeviceAuthId", "device");
        Prefs.SetString("gamesparks.authtoken", "token");
        Prefs.SetInt("MuteSounds", 1);
        DeveloperOptions.DeletePreferencesNow();
        // The two sign-in keys survive and MuteSounds is gone. The keys are sorted so that the
        // comparison does not hang on the order in which they are stored.
        Assert.Equal(["DeviceAuthId", "gamesparks.authtoken"], Prefs.Keys.Order());
    }

    [Fact]
    public void TheVersionLabelAndTheFullScreenStretch()
    {
        var root = UiFactory.CreateRoot().GameObject;
        var version = new GameObject("Version", root);
        var label = new GameObject("Label", version).AddComponent(new UiLabel());
        version.AddComponent(new VersionVisualizer());
        var cover = UiFactory.Widget(root, "Cover", 10, 10);
        cover.GameObject.AddComponent(new UIStretchFullscreen());
        Engine.RunFrames(1);
        Assert.Equal("V. " + DeviceInfo.AppVersion, label.Text);
        // The widget starts at 10 by 10 and ends up anchored to the root, reaching 4 units past it
        // on the left and at the top.
        Assert.Equal((0f, -4, 1f, 4), (cover.LeftAnchor.Relative, cover.LeftAnchor.Absolute, cover.TopAnchor.Relative, cover.TopAnchor.Absolute));
        Assert.Same(root, cover.RightAnchor.Target);
    }

    [Fact]
    public void ThePanelListsEveryCheatInADevelopmentBuild()
    {
        var ui = UiFactory.CreateRoot().GameObject;
        var panel = DeveloperPanel.Build(ui, new DeveloperOptions(new RecordingCheats()))!;
        // Buttons are counted through the whole panel, so adding or removing one means changing
        // this number.
        Assert.Equal(11, panel.GetComponentsInChildren<UiButton>().Count);
    }
}
