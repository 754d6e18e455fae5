using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Settings.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A new manager creates his club on the screen, renames it until the coins run out, redeems vouchers and meets his fans.</summary>
public sealed class ClubSetupSessionTests() : SessionTest("setup")
{
    private HeadlessHost _host = null!;

    private InjectionBinder Start()
    {
        _host = StartAsGuest();
        // as the program's start does, so the city finds the creation after its intro
        ClubSetupScreens.Screen();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(_host.RunUntil(InGame, 3000));
        return Context.FirstContext!.InjectionBinder;
    }

    private ClubSetupView OpenSetup(InjectionBinder binder, bool open)
    {
        // a request while the navigation changes screens is dropped, as a tap would be: wait until it rests
        var navigation = GameObject.FindObjectsOfType<MenuContentMediator>().First(m => m.GameObject.Root.Name == GameScene.RootName);
        if (open) Assert.True(_host.RunUntil(() => !navigation.isLocked, 600));
        if (open) binder.GetInstance<SwitchMenuSignal>().Dispatch(ClubSetupScreens.Request());
        ClubSetupView? view = null;
        Assert.True(_host.RunUntil(() => (view = GameObject.FindObjectOfType<ClubSetupView>()) is { IsDestroyed: false } v && v.IsActiveAndEnabled, 600));
        _host.RunFrames(30);
        return view!;
    }

    private void Submit(ClubSetupView view, string clubName)
    {
        view.clubName!.Value = clubName;
        view.submitAllSignal.Dispatch();
    }

    private bool Closed(ClubSetupView view) => _host.RunUntil(() => view.IsDestroyed || !view.GameObject.ActiveInHierarchy, 600);

    private GSData Club(string id) => Backend!.Server.World.Club(id)!;

    private static bool Shows(string key) =>
        GameObject.FindObjectsOfType<UiLabel>().Any(l => string.Equals(l.Text, Texts.Get(key), StringComparison.OrdinalIgnoreCase));

    [Fact]
    public void The_first_screen_creates_the_club_and_later_renames_cost_until_the_shop_opens()
    {
        var binder = Start();
        var clubId = binder.GetInstance<IClubModel>().MyClub.id!.ToString();
        var view = OpenSetup(binder, false);
        Assert.True(view.isNewClub);

        view.managerName!.Value = "Kim Berger";
        Submit(view, "   ");
        _host.RunFrames(30);
        Assert.Equal("", Club(clubId).GetString("name"));
        Assert.True(Shows("name_cannot_be_empty"));
        // a validation says what is missing, not that something went wrong
        Assert.True(Shows("name_cannot_be_empty_headline"));
        Assert.False(Shows("dialog_headline_error"));
        Assert.False(view.IsDestroyed);

        Submit(view, " Harbour Lions ");
        Assert.True(Closed(view));
        Assert.Equal("Harbour Lions", Club(clubId).GetString("name"));
        Assert.Equal("Kim Berger", binder.GetInstance<IPlayerModel>().MyPlayer!.displayName);

        // a new club's league and its matches load in the same session, so its first match is played
        var myClub = binder.GetInstance<IClubModel>().MyClub;
        Assert.True(_host.RunUntil(() => binder.GetInstance<ILeagueModel>().Current?.updateTimeStamp != null
            && binder.GetInstance<IMatchModel>().GetNextMatch(myClub) != null, 600));
        // and so do the news, which the start skipped for a club without a name
        Assert.True(_host.RunUntil(() => binder.GetInstance<IModel<IngameNewsVO>>().GetAll().Count > 0, 600));

        // the first rename is free; the club then carries two names, and the next one costs
        view = OpenSetup(binder, true);
        Assert.False(view.isNewClub);
        Submit(view, "Harbour Tigers");
        Assert.False(view.submitButtonIcon!.GameObject.ActiveSelf);
        Assert.True(Closed(view));
        var coins = binder.GetInstance<IPlayerModel>().MyPlayer!.currency2;

        view = OpenSetup(binder, true);
        Submit(view, "Harbour Bears");
        Assert.True(view.submitButtonIcon!.GameObject.ActiveSelf);
        Assert.True(Closed(view));
        Assert.True(_host.RunUntil(() => binder.GetInstance<IPlayerModel>().MyPlayer!.currency2 == coins - 50, 300));

        var shops = new List<Currency>();
        binder.GetInstance<OpenShopSignal>().AddListener(shops.Add);
        view = OpenSetup(binder, true);
        Submit(view, "Harbour Wolves");
        _host.RunFrames(120);
        Assert.Equal([Currency.currency2], shops);
        Assert.Equal("Harbour Bears", Club(clubId).GetString("name"));
        // refused: the screen puts its spinner down and says why, then the coin shop takes its place, as a missing
        // coin opens it (the leaving screen's buttons are the navigation's until it has gone)
        Assert.True(_host.RunUntil(() => GameObject.FindObjectOfType<Pitchwarden.Game.Mvcs.Shop.View.ManagerPointsShopView>() is { IsActiveAndEnabled: true }, 300));
        Assert.False(view.spinner!.GameObject.ActiveSelf);
        Assert.Equal(Texts.Get("screen_createclub_error_currency"), view.errorLabel!.Text);
    }

    [Fact]
    public void A_voucher_credits_once_an_unknown_one_says_so_and_the_fans_load_at_start()
    {
        var binder = Start();
        var fans = binder.GetInstance<IFanModel>().FanBonusVO;
        // the league's goal (its upper half) came with the load, not the reader's default
        Assert.Equal((0, 5), (fans.memberCount, fans.fanMorale.placementGoal));

        binder.GetInstance<SwitchMenuSignal>().Dispatch(SettingsScreens.Request());
        SettingsView? settings = null;
        Assert.True(_host.RunUntil(() => (settings = GameObject.FindObjectOfType<SettingsView>()) is { IsActiveAndEnabled: true }, 600));
        _host.RunFrames(30);
        Assert.StartsWith("ID: ", settings!.myPlayerId!.Text);
        var me = binder.GetInstance<IPlayerModel>().MyPlayer!;
        var coins = me.currency2;

        settings.applyVaucherSignal.Dispatch("KICKOFF");
        Assert.True(_host.RunUntil(() => me.currency2 == coins + 25, 300));
        settings.applyVaucherSignal.Dispatch("KICKOFF");
        _host.RunFrames(60);
        Assert.True(Shows("dialog_body_error_vaucher_yet_used"));
        settings.applyVaucherSignal.Dispatch("NO-SUCH-CODE");
        _host.RunFrames(60);
        Assert.True(Shows("dialog_body_error_vaucher_not_found"));
        Assert.Equal(coins + 25, me.currency2);

        // nobody is his own fan
        binder.GetInstance<RegisterFanSignal>().Dispatch(me.id!.ToString());
        _host.RunFrames(60);
        Assert.Null(Backend!.Server.Accounts.Get(me.id!.ToString())!.Value.Doc.GetString("_fanOf"));
    }
}
