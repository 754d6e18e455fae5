/*
 * Runs the squad table from layout to data. Build creates the widgets and opens a tab, Start
 * brings up the embedded server and signs in, and the answers pass through OnSignedIn and OnSquad
 * to ShowSquad. Failures and a timeout in Update lead to ShowSquad as well, where _haveSquad lets
 * only the first result through. Update also applies the default sort once rows and header exist,
 * and SelectTab clears _sortedByDefault to have that done again.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.Desktop;

/// <summary>
/// Builds the gallery screen, signs in against the embedded server as a start does and asks for the own squad;
/// without an answer that holds players it shows the generated sample squad.
/// </summary>
public sealed class ListGalleryController : Behaviour
{
    /// <summary>
    /// One limit covers both requests, as the time runs from the sign-in and is not restarted for
    /// the squad request.
    /// </summary>
    private const float AnswerWaitSeconds = 3;
    private readonly List<(UiButton Button, UiSprite Underline, UiLabel Label)> _tabs = new();
    private readonly CurrencyFormatter _money = new();
    private ListGalleryView _view = null!;
    private UIFieldPlayerList _list = null!;
    private UiLabel _title = null!;
    private UiLabel _subtitle = null!;
    private UiLabel _source = null!;
    private UiLabel _markerButtonLabel = null!;
    private CustomStateHandlerSelector _markerSwitch = null!;
    private PlayerCard _card = null!;
    /// <summary>
    /// Owned by this component: created in Start, disposed in OnDestroy, and still null if the
    /// server could not start.
    /// </summary>
    private EmbeddedBackend? _backend;
    /// <summary>
    /// Negative means that no request has gone out, which keeps the timeout in Update from firing.
    /// </summary>
    private float _askedAt = -1;
    private bool _haveSquad;
    private bool _sortedByDefault;

    public void Build(GameObject ui)
    {
        var screen = UiFactory.Group(ui, "ListGallery");
        // Half of a 720-high screen. PlaceTopLeft counts y downwards from the centre, so -top + 24
        // = -336 is 24 below the upper edge.
        var top = 360f;
        _title = UiFactory.Label(screen, "Title", "SQUAD", Theme.FontTitle, Theme.Text, true);
        UiFactory.PlaceTopLeft(_title, -600, -top + 24);
        _subtitle = UiFactory.Label(screen, "Subtitle", "Signing in…", Theme.FontBody, Theme.TextMuted);
        _subtitle.Pivot = UiPivot.Left;
        UiFactory.PlaceTopLeft(_subtitle, -600, -top + 66);

        // Column-set tabs.
        var sets = ListGallery.ColumnSets();
        for (var i = 0; i < sets.Count; i++)
        {
            // The click handler needs its own copy: a for loop has a single i, so after the loop
            // each tab would ask for index sets.Count.
            var index = i;
            var b = UiFactory.Button(screen, "Tab" + sets[i].name, sets[i].name, 150, 40, UiFactory.ButtonStyle.Secondary, () => SelectTab(index));
            UiFactory.PlaceTopLeft(b.GameObject.GetComponent<UiSprite>()!, -600 + i * 158, -top + 104);
            var underline = UiFactory.Sprite(b.GameObject, "Underline", "pill", 120, 4, Theme.Highlight, 4);
            underline.Transform.LocalPosition = new Vector2(0, -24);
            _tabs.Add((b, underline, b.GameObject.GetComponentInChildren<UiLabel>()!));
        }

        // The table card: header above a clipping scroll view.
        var cardTop = -top + 156;
        var card = UiFactory.Card(screen, "TableCard", ListGallery.ListWidth + 32, ListGallery.ListHeight + 112, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, -616, cardTop);
        var viewObject = UiFactory.Group(screen, "SquadList");
        _view = viewObject.AddComponent(new ListGalleryView
        {
            listElementTemplate = ListGallery.Row,
            configurations = sets,
            disabledComponents = [typeof(IsNotFreshStateHandler).FullName!],
        });

        var headerBar = UiFactory.Widget(viewObject, "Header", ListGallery.ListWidth, 40);
        headerBar.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(headerBar, -600, cardTop + 12);
        var header = headerBar.GameObject.AddComponent(new UIListHeader());
        header.sortOrderRestore = headerBar.GameObject.AddComponent(new UIListSortOrderRestore());
        var rule = UiFactory.Sprite(viewObject, "HeaderRule", "white", ListGallery.ListWidth, 2, Theme.Divider, 1);
        UiFactory.PlaceTopLeft(rule, -600, cardTop + 54);

        var scroll = UiFactory.ScrollView(viewObject, "Scroll", ListGallery.ListWidth, ListGallery.ListHeight, UiScrollView.Movement.Vertical, 2);
        // LocalPosition counts y upwards, unlike PlaceTopLeft, hence the minus sign. With cardTop
        // at -204 the centre is (-150, -72), and the upper edge, 216 higher at 144, lies 60 below
        // the top of the card.
        var scrollCentre = new Vector2(-600 + ListGallery.ListWidth / 2, -(cardTop + 60) - ListGallery.ListHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = scrollCentre;
        // The drag area is a separate object beside the scroll view, so it has to be moved to the
        // same centre or dragging would not match the visible rows.
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = scrollCentre;
        var bar = UiFactory.ScrollBar(viewObject, "ScrollBar", ListGallery.ListHeight - 8, true);
        UiTransform.Of(bar.GameObject).LocalPosition = scrollCentre + new Vector2(ListGallery.ListWidth / 2 + 8, 0);
        scroll.VerticalScrollBar = bar;

        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListGallery.ListWidth, Theme.RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // Puts the grid's origin at the upper left corner of the view, (-450, 216) from its
        // centre, as the rows hang from their top left pivot.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-ListGallery.ListWidth / 2, ListGallery.ListHeight / 2);
        _list = grid.GameObject.AddComponent(new UIFieldPlayerList());
        // The header was made before the list, so its sort-order helper gets the list only now.
        header.sortOrderRestore.list = _list;
        _list.GetSignal<UIListElementSelectedSignal>().AddListener(OnRowSelected);

        _source = UiFactory.Label(screen, "Source", "", Theme.FontSmall, Theme.TextMuted);
        _source.Pivot = UiPivot.Left;
        UiFactory.PlaceTopLeft(_source, -600, cardTop + ListGallery.ListHeight + 92);

        // The player card and the row-marker switch on the right.
        _card = new PlayerCard(screen, new Vector2(344, cardTop), 272, ListGallery.ListHeight + 112, _money);
        // Swaps which of the two row handlers is active on _view; SwitchMarker triggers it and
        // then reads swap.
        _markerSwitch = viewObject.AddComponent(new CustomStateHandlerSelector
        {
            listView = _view,
            activateStateHandlerNames = [typeof(IsNotFreshStateHandler).FullName!],
            deactivateStateHandlerNames = [typeof(IsInLineupStateHandler).FullName!],
            swap = true,
        });
        var markerButton = UiFactory.Button(screen, "MarkerSwitch", "Row marker: in line-up", 272, 40, UiFactory.ButtonStyle.Ghost, SwitchMarker);
        UiFactory.PlaceTopLeft(markerButton.GameObject.GetComponent<UiSprite>()!, 344, -top + 104);
        _markerButtonLabel = markerButton.GameObject.GetComponentInChildren<UiLabel>()!;
        // PITCHWARDEN_LIST_TAB opens another column set, to look at it.
        SelectTab(int.TryParse(Environment.GetEnvironmentVariable("PITCHWARDEN_LIST_TAB"), out var tab) ? Math.Clamp(tab, 0, sets.Count - 1) : 0);
    }

    private void SelectTab(int index)
    {
        _view.SetConfiguration(index);
        for (var i = 0; i < _tabs.Count; i++)
        {
            var on = i == index;
            _tabs[i].Underline.Enabled = on;
            _tabs[i].Label.Color = on ? Theme.Text : Theme.TextMuted;
        }
        // Makes the next Update look for the Strength column again in the newly chosen set.
        _sortedByDefault = false;
    }

    private void SwitchMarker()
    {
        _markerSwitch.OnSwitch();
        // Read after OnSwitch, so the text follows the selector's own state and no second flag has
        // to be kept in step.
        _markerButtonLabel.Text = _markerSwitch.swap ? "Row marker: in line-up" : "Row marker: not fresh";
    }

    /// <summary>
    /// A row without the renderer or its data gives null, which puts the card back to "No player
    /// selected".
    /// </summary>
    private void OnRowSelected(GameObject row) => _card.Show(row.GetComponent<FieldPlayerDynamicColumRenderer>()?.Data);

    protected override void Start()
    {
        try
        {
            _backend = EmbeddedBackend.StartInDataFolder(DataFolder.Root);
            new DeviceAuthenticationRequest().SetDeviceId(DeviceInfo.DeviceId).Send(OnSignedIn);
            _askedAt = Time.RealTimeSinceStartup;
        }
        catch (Exception e)
        {
            Log.Exception("The list gallery could not start the server", e);
            // _askedAt is still negative when starting or sending throws, so the timeout cannot
            // help and the sample squad has to be shown from here.
            ShowSquad(null, "no server");
        }
    }

    private void OnSignedIn(AuthenticationResponse response)
    {
        if (response.HasErrors)
        {
            ShowSquad(null, "sign-in failed");
            return;
        }
        _subtitle.Text = "Loading the squad…";
        new LogEventRequest().SetEventKey("getFieldPlayersByClub").Send(OnSquad);
    }

    private void OnSquad(LogEventResponse response)
    {
        if (_haveSquad) return;
        // An error, missing script data and an empty list all leave players null, as does a record
        // that cannot be read, so each ends in the sample squad.
        var records = response.HasErrors ? null : response.ScriptData?.GetGSDataList("fieldPlayers");
        List<FieldPlayerVO>? players = null;
        if (records is { Count: > 0 })
        {
            try { players = new Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer.DeserializeService().DeserializeList<GSData, FieldPlayerVO>(records); }
            catch (Exception e) { Log.Exception("The squad could not be read", e); }
        }
        ShowSquad(players, players == null ? "the server has no squad yet" : null);
    }

    private void ShowSquad(List<FieldPlayerVO>? players, string? fallbackReason)
    {
        // The first result stays: an answer that arrives after the timeout does not replace a
        // squad the user may already be looking at.
        if (_haveSquad) return;
        _haveSquad = true;
        var squad = players is { Count: > 0 } ? players : ListWaitingInputs.SampleSquad();
        _title.Text = "SQUAD";
        _subtitle.Text = $"{squad.Count} players · average strength {squad.Average(p => p.strength):0.0} · squad value {_money.Format(squad.Sum(p => p.marketValue))}";
        _source.Text = fallbackReason == null ? "Squad from the server" : $"Sample squad ({fallbackReason})";
        if (fallbackReason != null) Log.Info("List gallery shows the sample squad: " + fallbackReason);
        // Handing over the data is what gives the list its rows; Update waits for them before it
        // sorts.
        _view.Data = squad;
    }

    protected override void Update()
    {
        if (!_haveSquad && _askedAt >= 0 && Time.RealTimeSinceStartup - _askedAt > AnswerWaitSeconds) ShowSquad(null, "no answer");
        // Tables open sorted by strength, strongest first.
        if (!_sortedByDefault && _list.Rows.Count > 0 && _view.header != null)
        {
            // The column is found by its visible header text. If none matches, the order stays as
            // it is and the flag is still set, so the search is not repeated each frame.
            var strength = _view.header.instances.FirstOrDefault(c => c?.GetComponentInChildren<UiLabel>()?.Text == "Strength");
            var sort = strength?.GetComponentInChildren<UISortButton>();
            if (sort != null) sort.Sort();
            _sortedByDefault = true;
        }
    }

    protected override void OnDestroy() => _backend?.Dispose();
}
