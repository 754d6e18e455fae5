/*
 * Checks that the pages of the pre-match carousel write one shared headline as they are centred,
 * and that the real screen template is wired the same way. The constructor resets the engine,
 * loads the packaged text table and picks English, because the expected headlines are English
 * texts. The first test builds a small carousel by hand and centres its pages in turn; the second
 * only inspects an instance of the template.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>The pre-match carousel's pages share one headline; the page the carousel centres on writes it.</summary>
public sealed class PreviewHeadlineTests : IDisposable
{
    public PreviewHeadlineTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
        Texts.language = "English";
    }

    public void Dispose() => Engine.Shutdown();

    [Fact]
    public void The_last_centred_page_decides_the_shared_headline_in_upper_case()
    {
        var root = UiFactory.CreateRoot();
        var scroll = UiFactory.ScrollView(root.GameObject, "Carousel", 400, 200, UiScrollView.Movement.Horizontal, 10);
        var pages = UiFactory.Group(scroll.GameObject, "Pages");
        var centre = pages.AddComponent(new UiCenterOnChild());
        // This starting text stays as the second half of the headline; a page puts its own text in
        // front.
        var headline = UiFactory.Label(root.GameObject, "Headline", "Kick-off in", 14);
        var keys = new[] { "screen_livematch_preview_headline_tip", "screen_livematch_preview_headline_lineups", "screen_livematch_preview_headline_strength" };
        var objects = keys.Select((key, i) =>
        {
            var page = UiFactory.Widget(pages, "Page" + i, 400, 200).GameObject;
            // Pages are as wide as the view, so they sit 400 apart and one fills it at a time.
            UiTransform.Of(page).LocalPosition = new Vector2(i * 400, 0);
            page.AddComponent(new LiveMatchPreviewScreenHeadlineChanger { onCenterNotifier = centre, headline = headline, headlineLocaKey = key });
            return page;
        }).ToArray();
        // another listener of the carousel keeps its place
        var others = new List<GameObject>();
        centre.OnCenter += others.Add;
        Engine.RunFrames(1);
        // the carousel settles on its first page as it starts
        Assert.Equal("YOUR TIP · KICK-OFF IN", headline.Text);

        centre.CenterOn(objects[1]);
        Assert.Equal("LINEUPS · KICK-OFF IN", headline.Text);
        centre.CenterOn(objects[2]);
        centre.CenterOn(objects[0]);
        // Back on the first page the headline is the same as at the start: the page text replaces
        // the previous one and does not pile up in front of it.
        Assert.Equal("YOUR TIP · KICK-OFF IN", headline.Text);
        // Only the last three are compared, as settling on the first page may have reached this
        // listener too.
        Assert.Equal([objects[1], objects[2], objects[0]], others.TakeLast(3));
    }

    [Fact]
    public void The_live_match_screen_carries_the_wide_display_adjuster_and_a_changer_on_each_preview_page()
    {
        // The searches below include inactive objects, since pages of a fresh instance may be
        // switched off.
        var screen = Pitchwarden.Game.Mvcs.LiveMatch.View.LiveMatchScreen.Template().Instantiate();
        Assert.NotNull(screen.GetComponentInChildren<LiveMatchAspectAdjuster>(true));
        var changers = screen.GetComponentsInChildren<LiveMatchPreviewScreenHeadlineChanger>(true);
        Assert.Equal(3, changers.Count());
        // With separate labels each page would change a headline of its own, so they must hold the
        // very same object.
        Assert.All(changers, c => Assert.Same(changers.First().headline, c.headline));
    }
}
