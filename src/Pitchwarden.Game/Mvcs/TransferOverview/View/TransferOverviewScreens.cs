/*
 * Builds the transfer overview's template: a page with a headline, one table and a row of tab
 * buttons. Template registers Build under TemplatePath, and Request wraps the resulting prefab for
 * a content change. The static column templates are put together by Columns, which fixes their
 * order and widths. A click on a tab only sets its toggle; the toggle's change handler recolours
 * the label and calls SetTab on the view, whose signal the mediator answers with rows.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.SeasonSummary.View;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.TransferOverview.View;

/// <summary>
/// The transfer overview's template: the tabs (players who joined, who left, running and aborted negotiations, loans)
/// over one table whose rows the chosen tab fills.
/// </summary>
public static class TransferOverviewScreens
{
    public const string ScreenName = "transfer-overview";
    public const string TemplatePath = "Prefabs/Menus/TransferOverviewContext";

    /// <summary>
    /// Left and Width belong together: -584 + 1168 = 584, so the table lies evenly about x = 0.
    /// Changing one alone shifts the table and the tabs, which are placed from the right edge.
    /// </summary>
    private const float Left = -584;
    /// <summary>
    /// Counted upwards, so it is negated for PlaceTopLeft (the title lands at -(288 - 12) = -276),
    /// while TableFrame takes Top - 64 = 224 as it is.
    /// </summary>
    private const float Top = 288;
    private const float Width = 1168;
    private const float RowHeight = 44;
    /// <summary>
    /// Shared by the tab toggles. The label colours rely on the former tab's toggle going off when
    /// another one in the group goes on.
    /// </summary>
    private const int TabGroup = 5401;

    /// <summary>The tabs in their order: button name, tab and text key; the first is shown at opening.</summary>
    public static readonly (string Name, TransferOverviewTabType Tab, string Key)[] Tabs =
    [
        ("AddedPlayersTab", TransferOverviewTabType.addedPlayers, "transfer_overview_tab_added_players"),
        ("RemovedPlayersTab", TransferOverviewTabType.removedPlayers, "transfer_overview_tab_removed_players"),
        ("ActiveNegotiationsTab", TransferOverviewTabType.activeNegotiations, "transfer_overview_tab_active_negotiations"),
        ("AbortedNegotiationsTab", TransferOverviewTabType.abortedNegotiations, "transfer_overview_tab_aborted_negotiations"),
        ("TransferOverviewLoansTab", TransferOverviewTabType.loans, "transfer_overview_tab_loans"),
    ];

    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Status and Potential have builders of their own because they show sprites, where the text
    /// columns come from a shared helper.
    /// </summary>
    private static readonly SceneTemplate Status = new("Status", BuildStatus);
    private static readonly SceneTemplate Name = LeagueStatisticColumnTemplates.Text<TransferOverviewFieldPlayerNameRenderer>("Name", "Player", UiLabel.HAlign.Left, bold: true);
    private static readonly SceneTemplate Position = LeagueStatisticColumnTemplates.Text<TransferOverviewFieldPlayerPositionRenderer>("Position", "Pos", UiLabel.HAlign.Center, muted: true);
    private static readonly SceneTemplate Age = LeagueStatisticColumnTemplates.Text<TransferOverviewFieldPlayerAgeRenderer>("Age", "Age", UiLabel.HAlign.Center);
    private static readonly SceneTemplate Strength = LeagueStatisticColumnTemplates.Text<TransferOverviewFieldPlayerStrengthRenderer>("Strength", "Str", UiLabel.HAlign.Center, bold: true);
    private static readonly SceneTemplate Potential = new("Potential", BuildPotential);
    private static readonly SceneTemplate Logo = new("Logo", p => LeagueStatisticColumnTemplates.BuildLogo<TransferOverviewOtherClubLogoRenderer>(p));
    private static readonly SceneTemplate Club = LeagueStatisticColumnTemplates.Text<TransferOverviewOtherClubNameRenderer>("Club", "Club", UiLabel.HAlign.Left);
    private static readonly SceneTemplate Cost = LeagueStatisticColumnTemplates.Text<TransferOverviewCostRenderer>("Cost", "Fee", UiLabel.HAlign.Right);
    private static readonly SceneTemplate Date = LeagueStatisticColumnTemplates.Text<TransferOverviewDateRenderer>("Date", "Date", UiLabel.HAlign.Center, muted: true);
    private static readonly SceneTemplate Info = LeagueStatisticColumnTemplates.Text<TransferOverviewInfoRenderer>("Info", "Info", UiLabel.HAlign.Left, muted: true, size: Theme.FontSmall);

    /// <summary>
    /// The renderers, sizes and flags are matched by position, 11 of each, so a new column needs an
    /// entry in all three. The flags are all false, which leaves the rows in the order the mediator
    /// sorted them.
    /// </summary>
    private static List<ListViewConfigutation> Columns() =>
    [
        new()
        {
            name = "overview",
            propertyRenderer = [Status, Name, Position, Age, Strength, Potential, Logo, Club, Cost, Date, Info],
            sizes = [0.5f, 2.2f, 0.7f, 0.6f, 0.9f, 1.5f, 0.5f, 2.2f, 1f, 1.4f, 3.2f],
            sortableFlags = Enumerable.Repeat(false, 11).ToList(),
        },
    ];

    private static GameObject Build()
    {
        // Both icon sets are registered before any part of the page is built, since sprites are
        // asked for by name.
        FieldPlayerIcons.Register();
        SeasonSummaryIcons.Register();
        var page = new GameObject("TransferOverviewContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new TransferOverviewBootstrap());
        UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2).SetAnchor(page);
        // Created without text; the localize component added below carries the key for it.
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 420, 44);
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.GameObject.AddComponent(new UIExtendedLocalize { key = "transfer_overview_headline", useUpperCase = true });
        UiFactory.PlaceTopLeft(title, Left, -(Top - 12));

        var (list, header, note, inner) = LeagueScreens.TableFrame(page, "Overview", Left, Top - 64, Width, 11, RowHeight, true,
            new UITransferOverviewList(), "transfer_overview_empty");
        // Sits on the list's own object and gets the header and note of the same frame. The tab
        // handlers below hold on to this view to ask for rows.
        var view = list.AddComponent(new TransferOverviewView
        {
            listElementTemplate = LeagueScreens.Row("TransferOverviewRow", inner, RowHeight, (_, _, _) => null),
            configurations = Columns(), header = header, emptyNote = note,
        });
        // Hidden until SetRows decides, so the page does not claim to be empty before the first
        // rows have been looked up.
        note.GameObject.SetActive(false);

        var tabs = UiFactory.Group(page, "TabNavi");
        const float tabWidth = 150;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, kind, key) = Tabs[i];
            var tab = UiFactory.Button(tabs, name, "", tabWidth - 8, 40, UiFactory.ButtonStyle.Secondary);
            var label = tab.GameObject.GetComponentInChildren<UiLabel>()!;
            label.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            // Right-aligned with the table: the first of five tabs starts at 584 - 750 + 8 = -158,
            // and the last at 442 ends at 442 + 142 = 584. The title's box ends at -584 + 420 =
            // -164, so a sixth tab would run into it.
            UiFactory.PlaceTopLeft(tab.GameObject.GetComponent<UiSprite>()!, Left + Width - (Tabs.Length - i) * tabWidth + 8, -(Top - 12));
            var selector = tab.GameObject.AddComponent(new TransferOverviewTabTypeSelector { overviewEntryType = kind });
            // Done before the waiting check, so a waiting tab loses the button's earlier click
            // handlers as well.
            tab.ClearOnClick();
            // A waiting tab gets neither underline nor toggle and so cannot ask for rows. It still
            // keeps its place, because the position comes from the index.
            if (WaitingControls.Rows.ContainsKey(name))
            {
                WaitingControls.Disable(tab.GameObject);
                continue;
            }
            var underline = UiFactory.Sprite(tab.GameObject, "Underline", "pill", tabWidth - 40, 4, Theme.Highlight, 4);
            underline.Transform.LocalPosition = new Vector2(0, -24);
            var toggle = tab.GameObject.AddComponent(new UiToggle { Group = TabGroup, ActiveSprite = underline, StartsActive = i == 0 });
            // The opening colour is set by hand, as the handler below is added afterwards and
            // answers only to changes.
            label.Color = i == 0 ? Theme.Text : Theme.TextMuted;
            // Runs for the tab going off as well as the one coming on; only the latter asks for
            // rows, so a switch loads once. The label, toggle and selector are declared inside the
            // loop, so each handler keeps its own.
            toggle.OnChange.Add(() =>
            {
                label.Color = toggle.Value ? Theme.Text : Theme.TextMuted;
                if (toggle.Value) view.SetTab(selector);
            });
            tab.AddOnClick(() => toggle.Value = true);
        }
        return page;
    }

    private static GameObject BuildStatus(GameObject parent)
    {
        var go = LeagueStatisticColumnTemplates.Column(parent, "Status", "", UiLabel.HAlign.Center);
        // Each icon starts hidden and is returned as its object, so that the status renderer can
        // switch it on for a row.
        GameObject Icon(string name, string sprite, Rgba colour)
        {
            var icon = UiFactory.Sprite(go, name, sprite, 22, 22, colour, 5);
            icon.Type = UiSprite.Kind.Simple;
            icon.GameObject.SetActive(false);
            return icon.GameObject;
        }
        go.AddComponent(new TransferOverviewStatusRenderer
        {
            incomeIcon = Icon("Income", "ArrowGreen", Theme.Text),
            leavingIcon = Icon("Leaving", "ArrowRed", Theme.Text),
            contractIcon = Icon("Contract", "IconContractRunningOut", Theme.Text),
        });
        return go;
    }

    /// <summary>
    /// Two renderers work at two levels: the general potential renderer on the stars sprite, and
    /// the overview's own on the column around it, added once the stars exist.
    /// </summary>
    private static GameObject BuildPotential(GameObject parent)
    {
        var go = LeagueStatisticColumnTemplates.Column(parent, "Potential", "Potential", UiLabel.HAlign.Center);
        var stars = UiFactory.Sprite(go, "Stars", "ClubStar0", 90, 18, Theme.Highlight, 5);
        stars.Type = UiSprite.Kind.Simple;
        stars.GameObject.AddComponent(new FieldPlayerPotentialRenderer());
        go.AddComponent(new TransferOverviewFieldPlayerPotentialRenderer());
        return go;
    }
}
