using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Mvcs.TransferOverview.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

/// <summary>
/// The transfers screen's template: the list of another club's players (the squad screen's list) beside the
/// player card with the negotiate button, and the links to the player search, the transfer overview and scouting.
/// </summary>
public static class TransfersScreens
{
    public const string ScreenName = "transfers";
    public const string Name = "Transfers";
    public const string Path = "Prefabs/Menus/" + Name;

    private const float Left = -600;
    private const float Top = -284;

    /// <summary>The links of the screen, named as their waiting rows while their screens are still to come.</summary>
    public static readonly string[] Links = ["PlayerSearchLink", "TransferOverviewLink", "ScoutingLink"];

    private static readonly Func<Prefab?>[] Targets = [FieldPlayerSearchScreens.Template, TransferOverviewScreens.Template, Scouting.View.ScoutingScreens.Screen];

    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static string T(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    private static GameObject Build()
    {
        SquadIcons.Register();
        var page = new GameObject(Name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        // in the template, so that the list the screen is opened with is there before its context launches
        page.AddComponent(new ContextDataReciever());
        page.AddComponent(new TransfersBootstrap());
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2);
        backdrop.SetAnchor(page);
        // a long club name shrinks to the room left of the links
        var title = UiFactory.Label(page, "Title", T("transfers_headline"), Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left,
            SquadScreens.ListWidth - Links.Length * 140 - 8, 44);
        title.OverflowMethod = UiLabel.Overflow.ShrinkContent;
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, Top);
        page.AddComponent(new TransfersTitle { label = title });

        SquadScreens.BuildList(page, SquadScreens.TabGroup + 10);
        var card = SquadCardTemplate.Build(page, new Vector2(Left + SquadScreens.ListWidth + 40, Top + 4), SquadScreens.CardWidth, SquadScreens.CardHeight + 36, clubLink: true);
        card.fieldPlayerDetailTemplate = FieldPlayerDetailScreens.Screen();

        // the market's other screens, right of the title
        string[] keys = ["transfers_link_search", "transfers_link_overview", "transfers_link_scouting"];
        const float width = 132, gap = 8;
        for (var i = 0; i < Links.Length; i++)
        {
            var link = UiFactory.Button(page, Links[i], T(keys[i]), width, 40, UiFactory.ButtonStyle.Secondary);
            var face = link.GameObject.GetComponent<UiSprite>()!;
            UiFactory.PlaceTopLeft(face, Left + SquadScreens.ListWidth - (Links.Length - i) * (width + gap) + gap, Top + 2);
            if (WaitingControls.Rows.ContainsKey(Links[i])) WaitingControls.Disable(link.GameObject);
            else link.GameObject.AddComponent(new MenuLinkView { target = Targets[i]() });
        }
        return page;
    }
}
