using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.Inbox.View.List;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.TransferOverview.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A whole session lends a player: marked, a computer club offers by letter, the offer accepted in the inbox.</summary>
public sealed class LoanSessionTests : SessionTest
{
    private readonly HeadlessHost _host;
    private TimeSpan _serverAhead = TimeSpan.Zero;

    public LoanSessionTests() : base("loan")
    {
        _host = StartAsGuest();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        // the server on the host's clock, so the test can move the offers' time on
        Backend = new EmbeddedBackend(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = BackendServerOptions.InDataFolder(Folder).DatabasePath,
            UtcNow = () => _host.FakeClock!.UtcNow + _serverAhead,
        });
        GS.Initialise(Backend.Transport, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        _host.RunFrames(1);
        Assert.True(_host.RunUntil(() => Home() != null && InGame(), 4000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        _host.RunFrames(30);
    }

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static GameObject? Home() => GameObject.FindObjectOfType<HomeBootstrap>()?.GameObject;

    [Fact]
    public void A_player_marked_to_loan_gets_an_offer_whose_acceptance_lists_him_as_lent()
    {
        var squad = Get<ISquadModel>().MySquad!;
        var myClub = Get<IClubModel>().MyClub;
        var player = squad.fieldPlayers!.First();
        // a club named in this session has no league read yet: its season comes as the league and budget screens load it
        var binder = Context.FirstContext!.InjectionBinder;
        CurrentLeagueFallback.WithCurrentLeague(binder, binder.GetInstance<LoadSeasonSignal>().Dispatch);
        Assert.True(_host.RunUntil(() => Get<ISeasonModel>().Current != null && Idle(), 600));
        var managerId = Backend!.Server.Accounts.Collection.All().Single().Id;
        // a player every loan check lets through
        var world = Backend.Server.Store.Collection("fieldPlayers");
        Backend.Server.Store.InTransaction(() =>
        {
            var born = new DateTimeOffset(_host.FakeClock!.UtcNow).ToUnixTimeMilliseconds() - (long)(20.5 * Backend.Server.World.Content.YearMs);
            var doc = world.Get(player.id!)!;
            doc.Remove("injury");
            world.Put(player.id!, doc.Set("birthTime", born).Set("contractRemainingDuration", 3).Set("transferLockdown", 0)
                .Set("receivedCards", new List<object?>()).Set("providedToLoan", false));
            return 0;
        });

        // the card's confirmed loan button dispatches this
        var game = GameObject.FindObjectsOfType<ContextView>().Select(v => v.Context).OfType<GameContext>().Single();
        game.InjectionBinder.GetInstance<MarkFieldPlayerToLoanSignal>().Dispatch(player);
        Assert.True(_host.RunUntil(() => player.providedToLoan && Idle(), 600));
        Assert.True(player.inLoanProcess);

        // one to four game hours later a computer club offers; the task loop brings the letter
        // the store is read only while the server's worker has nothing in hand
        bool Offered() => Idle() && Backend.Server.World.LettersOf(managerId).Any(l => l.GetString("letterType") == "FiedlplayerLoanOffer");
        Assert.True(_host.RunUntil(Idle, 600));
        for (var step = 0; step < 60 && !Offered(); step++)
        {
            _serverAhead += TimeSpan.FromMilliseconds(Backend.Server.World.Content.ApplyGameSpeed(5 * 60_000d));
            // longer than one period of the client's task loop, so the world makes the offer within this step and
            // the letter is read well before it runs out
            _host.RunUntil(Offered, (int)(GameContext.BackendTasksDelay / 1000 * 60) + 30);
        }
        Assert.True(_host.RunUntil(Idle, 600));
        Assert.True(Offered());

        Home()!.Find("Page/RowClub/Tiles/Grid/InboxTile")!.GetComponent<UiButton>()!.Click();
        Assert.True(_host.RunUntil(() => GameObject.FindObjectOfType<LetterListView>() is { IsStarted: true } && Idle(), 600));
        _host.RunFrames(30);
        var list = GameObject.FindObjectOfType<LetterListView>()!;
        GameObject? row = null;
        foreach (var tab in list.tabs)
        {
            tab.Value = true;
            _host.RunFrames(10);
            row = list.list!.Rows.FirstOrDefault(r => r.GetComponent<CriticalRenderer>()!.Data?.letterType == LetterType.FiedlplayerLoanOffer);
            if (row != null) break;
        }
        Assert.NotNull(row);
        row!.GetComponent<UiToggle>()!.Value = true;
        var detail = GameObject.FindObjectOfType<LetterDetailView>()!;
        Assert.True(_host.RunUntil(() => detail.Letter?.letterType == LetterType.FiedlplayerLoanOffer && Idle(), 600));
        var accept = detail.GameObject.Find("Buttons/ActionRow/ActionButton")!.GetComponent<UiButton>()!;
        // the button shows once the letter's body and buttons are drawn
        Assert.True(_host.RunUntil(() => accept.GameObject.ActiveInHierarchy && accept.IsEnabled, 600),
            $"active {accept.GameObject.ActiveInHierarchy} enabled {accept.IsEnabled} expires {detail.Letter?.keyValuePairs?.GetValueOrDefault("expireTimeStamp")} now {GameTimer.Now}");
        Assert.Equal("Accept loan", accept.GameObject.GetComponentInChildren<UiLabel>(true)?.Text);
        accept.Click();

        var season = Get<ISeasonModel>().Current!;
        Assert.True(_host.RunUntil(() => Get<ILoanModel>().GetAccptedLoansByClubAndSeason(myClub, season).Any(l => ReferenceEquals(l.fieldPlayer, player)) && Idle(), 600),
            string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        var loan = Get<ILoanModel>().GetAccptedLoansByClubAndSeason(myClub, season).Single();
        Assert.NotNull(loan.initiatorClub?.updateTimeStamp);
        Assert.DoesNotContain(player, squad.fieldPlayers!);
        Assert.Equal([player], Get<IFieldPlayerModel>().GetLoanedFieldPlayersByClubAndSeason(myClub, season));

        // the transfer overview's loans tab lists him with the club that took him
        game.InjectionBinder.GetInstance<SwitchMenuSignal>().Dispatch(TransferOverviewScreens.Request());
        Assert.True(_host.RunUntil(() => GameObject.FindObjectOfType<TransferOverviewView>() != null, 600));
        _host.RunFrames(5);
        var overview = GameObject.FindObjectOfType<TransferOverviewView>()!;
        var loansTab = GameObject.FindObjectsOfType<TransferOverviewTabTypeSelector>().Single(t => t.overviewEntryType == TransferOverviewTabType.loans);
        loansTab.GameObject.GetComponent<UiToggle>()!.Value = true;
        _host.RunFrames(5);
        var entry = Assert.Single(overview.Data!);
        Assert.Same(player, entry.FieldPlayer);
        Assert.Same(loan.initiatorClub, entry.GetOtherClub(myClub.id));
        Assert.True(Errors.Count == 0, string.Join("\n----\n", Errors));
    }
}
