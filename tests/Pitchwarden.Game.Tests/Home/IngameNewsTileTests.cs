/*
 * Builds the home screen on a renderer that draws nothing and checks its news list through the
 * root's draw list and a scripted pointer. The constructor prepares the static engine, clock and
 * texts, builds the screen and scrolls the tile into view; Dispose shuts the engine down after
 * each test. The layout and drag tests hand entries straight to the view with Show. The loading
 * test goes the whole way, from command and service through model and signal to the mediator,
 * which fills the view.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.IngameNews.Config;
using Pitchwarden.Game.Mvcs.IngameNews.Controller;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.IngameNews.Service.Api;
using Pitchwarden.Game.Mvcs.IngameNews.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Home;

/// <summary>The home screen's news tile as the home screen builds it, and the command that fills it once a run.</summary>
public sealed class IngameNewsTileTests : IDisposable
{
    private readonly UiRoot _root;
    private readonly UiManualInput _input = new();
    private readonly IngameNewsListView _view;

    public IngameNewsTileTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        Engine.Renderer = new NullRenderer(1280, 720);
        GameTimer.ResetClock();
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
        Texts.language = "English";
        _root = UiFactory.CreateRoot();
        _root.GameObject.GetComponent<UiCamera>()!.Source = _input;
        HomeTemplate.Build().SetParent(_root.GameObject);
        _view = _root.GameObject.GetComponentInChildren<IngameNewsListView>(true)!;
        // the news tile sits in the club row, out of sight to the right: bring it into view
        var tile = _view.GameObject;
        var row = tile.GetComponentInParent<UiScrollView>()!;
        // Positions are read only after frames have run, so that the layout is settled when the
        // offsets are worked out.
        Engine.RunFrames(2);
        // Moves the row by the tile's distance from X 200: a tile at X 900 would shift it by -700.
        row.MoveRelative(new Vector2(-(UiTransform.Of(tile).WorldPosition.X - 200), 0));
        // The search starts at the row's parent, because starting at the row would find the row's
        // own scroll view again.
        var page = row.GameObject.Parent!.GetComponentInParent<UiScrollView>()!;
        page.MoveRelative(new Vector2(0, -(UiTransform.Of(tile).WorldPosition.Y)));
        Engine.RunFrames(2);
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>
    /// Creation stamps rise with the number, so the list runs oldest first and a newest-first sort
    /// has to reverse it.
    /// </summary>
    private static List<IngameNewsVO> News(int count) =>
        Enumerable.Range(1, count).Select(i => new IngameNewsVO
        {
            id = "n" + i, updateTimeStamp = 1, creationTimeStamp = i, header = { ["English"] = "Headline " + i }, body = { ["English"] = "Body " + i },
        }).ToList();

    private List<(UiWidget Widget, RectF Rect, RectF? Clip)> Drawn() => _root.DrawList();

    /// <summary>
    /// A headline counts only when its rectangle overlaps its clip area with some height, since
    /// entries scrolled out of the list can still be in the draw list. Upper-casing makes the
    /// result independent of the label's letter case.
    /// </summary>
    private List<string> DrawnHeadlines() =>
        Drawn().Where(d => d.Widget is UiLabel { Text: var t } && t.StartsWith("HEADLINE", StringComparison.OrdinalIgnoreCase)
                           && d.Clip is { } c && c.Intersect(d.Rect).Height > 0)
            .Select(d => ((UiLabel)d.Widget).Text.ToUpperInvariant()).ToList();

    [Fact]
    public void The_tile_draws_its_entries_above_its_own_card_inside_its_list()
    {
        _view.Show(News(5));
        Engine.RunFrames(3);
        var drawn = Drawn();
        var card = drawn.FindIndex(d => d.Widget.GameObject == _view.GameObject);
        // FindIndex gives -1 for a missing card, and then every headline would pass the comparison
        // below.
        Assert.True(card >= 0, "the tile's card is drawn");
        var headlines = drawn.Select((d, i) => (d, i)).Where(x => x.d.Widget is UiLabel { Text: var t } && t.StartsWith("Headline", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.NotEmpty(headlines);
        Assert.All(headlines, h => Assert.True(h.i > card, $"{((UiLabel)h.d.Widget).Text} is drawn under the tile's card"));
        // the first entries show inside the tile, the rest lie below the list's edge until it scrolls
        Assert.Equal(["HEADLINE 1", "HEADLINE 2"], DrawnHeadlines().Take(2));
        // An object named Empty may also belong to another part of the screen, so it fails the
        // test only when it is active and sits under this news list.
        Assert.False(_root.GameObject.Find("Empty") is { ActiveInHierarchy: true } e && e.GetComponentInParent<IngameNewsListView>() == _view);
    }

    [Fact]
    public void Dragging_the_list_up_scrolls_to_the_later_entries_and_does_not_move_the_row()
    {
        _view.Show(News(5));
        Engine.RunFrames(3);
        var area = UiTransform.Of(_view.GameObject.Find("NewsDragArea")!).WorldPosition;
        // The drag area must be the topmost hit at this point, or the drag would land on something
        // else.
        Assert.Equal(_view.GameObject.Find("NewsDragArea"), _root.RaycastTop(area)?.GameObject);
        var rowBefore = UiTransform.Of(_view.GameObject).WorldPosition.X;
        Drag(area + new Vector2(0, -40), area + new Vector2(0, 200));
        // Gives the list time to come to rest after the release before the headlines are read.
        Engine.RunFrames(60);
        Assert.Contains("HEADLINE 5", DrawnHeadlines());
        Assert.Equal(rowBefore, UiTransform.Of(_view.GameObject).WorldPosition.X, 1);
    }

    /// <summary>
    /// Runs a frame after every pointer change, so that press, moves and release are each seen on
    /// their own. The caller's 240 units are covered in ten steps of 24.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        _input.PointerPosition = _root.UiToScreen(from);
        _input.PointerDown = true;
        Engine.RunFrames(1);
        for (var i = 1; i <= 10; i++)
        {
            _input.PointerPosition = _root.UiToScreen(Vector2.Lerp(from, to, i / 10f));
            Engine.RunFrames(1);
        }
        _input.PointerDown = false;
        Engine.RunFrames(1);
    }

    /// <summary>
    /// Answers within the call itself, so a command's load is over when Execute returns. A null
    /// answer goes to the error callback.
    /// </summary>
    private sealed class FakeNewsService(List<IngameNewsVO>? answer) : IIngameNewsService
    {
        public int Calls;

        public void LoadIngameNews(Action<List<IngameNewsVO>> success, Action<GSData> error)
        {
            Calls++;
            if (answer != null) success(answer);
            else error(new GSData());
        }
    }

    [Fact]
    public void The_news_load_once_a_run_and_reach_the_tile_newest_first()
    {
        var model = new BaseModel<IngameNewsVO>();
        var signal = new IngameNewsUpdatedSignal();
        var service = new FakeNewsService(News(3));
        var mediator = new IngameNewsListMediator { view = _view, newsModel = model, ingameNewsUpdatedSignal = signal };
        // The mediator must be listening before the command runs, or it would miss the update
        // signal.
        mediator.OnRegister();
        var command = new LoadIngameNewsCommand { newsModel = model, ingameNewsUpdatedSignal = signal, ingameNewsService = service };
        command.Execute();
        // The second command is a new object that shares only model, signal and service with the
        // first, so the single load cannot rest on a field of the first command.
        new LoadIngameNewsCommand { newsModel = model, ingameNewsUpdatedSignal = signal, ingameNewsService = service }.Execute();
        Engine.RunFrames(3);
        Assert.Equal(1, service.Calls);
        Assert.Equal(["Headline 3", "Headline 2", "Headline 1"], _view.Entries.Select(e => e.headline!.Text));
        mediator.OnRemove();
    }
}
