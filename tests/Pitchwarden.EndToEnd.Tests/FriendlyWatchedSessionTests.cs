using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A friendly as a manager plays it in the whole game: challenged from the home screen, watched in the stadium from
/// the kick-off to the final whistle, its result page shown there and its reward collected on it.
/// </summary>
public sealed class FriendlyWatchedSessionTests() : ManualSessionTest("friendly-watched")
{
    private long Money() => Backend!.Server.Accounts.Get(Pitchwarden.Platform.Backend.GS.Platform!.UserId!)!.Value.Doc.GetLong("currency1")!.Value;

    [Fact]
    public void A_friendly_watched_to_its_end_shows_its_result_page_and_pays_there()
    {
        FoundTheClub();
        var home = GameObject.FindObjectOfType<HomeBootstrap>()!.Context!;
        var (npcId, npc) = Backend!.Server.Store.InTransaction(() => Backend.Server.Store.Collection("clubs").All().First(c => c.Doc.GetBoolean("isNpc") == true));
        home.InjectionBinder.GetInstance<CreateFriendlyMatchSignal>().Dispatch(new LeaderBoardEntryVO { clubId = npcId, userId = "", clubName = npc.GetString("name") });
        AbstractUIDecision? question = null;
        Assert.True(_host.RunUntil(() => (question = GameObject.FindObjectOfType<AbstractUIDecision>()) != null, 600));
        _host.RunFrames(30);
        question!.OnConfirm();

        // the stadium opens on the new friendly
        LiveMatchBootstrap? stadium = null;
        Assert.True(_host.RunUntil(() => (stadium = GameObject.FindObjectOfType<LiveMatchBootstrap>()) != null && Idle(), 900), Shown());
        var match = Assert.Single(Get<IMatchModel>().GetUnfinishedMatches(Get<IClubModel>().MyClub), m => m.type == MatchType.friendly);
        var screen = stadium!.GameObject;
        Assert.True(_host.RunUntil(() => Idle() && screen.GetComponentInChildren<MatchStateView>(true)?.snapshot != null, 900));

        // ten minutes before kick-off the backend withholds the opponent: no best player, and no shirt without one
        var opponentTip = screen.GetComponentsInChildren<LiveMatchBetView>(true).Single(t => !t.homeIncrease!.GameObject.ActiveSelf);
        Assert.DoesNotContain(Get<IMatchModel>().GetSnapshotByMatch(match).clubGuest?.lineup?.slots ?? [], s => s?.fieldPlayer is { isAnonymous: false });
        Assert.False(opponentTip.bestPlayerName!.GameObject.ActiveSelf, string.Join(" | ", screen.GetComponentsInChildren<LiveMatchBetView>(true).Select(t =>
            $"{t.GameObject.Parent?.Name}/{t.GameObject.Name} inc={t.homeIncrease!.GameObject.ActiveSelf} name={t.bestPlayerName!.Text} mgr={t.managerName?.Text}")));
        Assert.False(((Behaviour)opponentTip.fieldPlayerRenderer!).GameObject.ActiveSelf);
        // nor its captions over an empty card
        Assert.False(opponentTip.bestCaption!.GameObject.ActiveSelf || opponentTip.strengthCaption!.GameObject.ActiveSelf, "the captions of a withheld best player show");
        // the pre-match pages show both sides: the opponent's eleven and best player come in with them
        Clock!.AdvanceMs(match.startTime - Pitchwarden.Game.Mvcs.LiveMatch.View.PreMatchPreviewReloader.BothSidesBeforeKickOffMs - GameTimer.Now + 5_000);
        Assert.True(_host.RunUntil(() => Idle() && Get<IMatchModel>().GetSnapshotByMatch(match).clubGuest?.lineup?.slots?.Count(s => s?.fieldPlayer is { isAnonymous: false }) == 11, 600),
            string.Join("\n", Errors));
        Assert.True(_host.RunUntil(() => opponentTip.bestPlayerName!.Text.Length > 0, 300));
        Assert.True(((Behaviour)opponentTip.fieldPlayerRenderer!).GameObject.ActiveSelf);
        Assert.True(opponentTip.bestCaption!.GameObject.ActiveSelf && opponentTip.strengthCaption!.GameObject.ActiveSelf, "the best player shows without his captions");
        Assert.Equal(npcId, ((Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO)opponentTip.fieldPlayerRenderer.Data!).club?.id?.ToString());

        // kick-off, then the whole match watched second by second
        Clock.AdvanceMs(match.startTime - GameTimer.Now + 2_000);
        Assert.True(_host.RunUntil(() => Idle() && match.result != null && screen.Find("RunningMatch")!.ActiveSelf, 6000), string.Join("\n", Errors));
        // as a window runs: a frame every 1/60 s, here in steps of a second, up to the final whistle
        var calculatedEnd = match.endTime!.Value;
        var watched = 0;
        while (!(match.isFinished && Idle()) && watched++ < 20_000)
        {
            Clock.AdvanceMs(1_000);
            _host.RunFrames(1);
        }
        Assert.True(match.isFinished);
        Assert.InRange(GameTimer.Now, calculatedEnd, calculatedEnd + 5_000);

        // a few seconds after the whistle: the result page with its reward, paid from there
        Clock.AdvanceMs(3_000);
        Assert.True(_host.RunUntil(() => Idle() && match.myRewards != null && screen.Find("PrePostMatch")!.ActiveSelf, 600),
            $"rewards {match.myRewards}, running {screen.Find("RunningMatch")!.ActiveSelf}, end {match.endTime - GameTimer.Now} ms ahead: " + string.Join("\n", Errors));
        Assert.True(match.endTime <= GameTimer.Now);
        _host.Advance(TimeSpan.FromSeconds(1));
        Assert.False(screen.Find("RunningMatch")!.ActiveSelf);
        Assert.Equal(true, Backend.Server.World.Match(match.id!.ToString()!)!.GetBoolean("isFinished"));
        var reward = screen.GetComponentInChildren<MatchRewardView>(true)!;
        Assert.True(reward.collectButton!.GameObject.ActiveInHierarchy);
        var before = Money();
        var rewards = match.myRewards!;
        reward.collectButton.Click();
        Assert.True(_host.RunUntil(() => Idle() && match.myRewards!.isCollected, 600), string.Join("\n", Errors));
        Assert.Equal(before + rewards.ticketRewards + rewards.betRewards, Money());
        Assert.False(reward.collectButton.GameObject.ActiveSelf);
        Assert.Empty(Errors);
    }
}
