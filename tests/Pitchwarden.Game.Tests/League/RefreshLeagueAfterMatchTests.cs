/*
 * Checks when a finished match makes the current league be read again. Setup joins a fake league
 * service, a model holding league1 and a list of announced leagues, and returns a delegate that
 * runs the command for a match. The fake keeps the success callbacks of league reads instead of
 * answering, so a test decides when a read ends and can let more matches finish before that.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.League;

public class RefreshLeagueAfterMatchTests
{
    private sealed class Leagues : ILeagueService
    {
        /// <summary>
        /// Success callbacks in the order of the reads; invoking one plays the backend's answer. An
        /// entry stays after its answer, so Count is the total number of reads asked for.
        /// </summary>
        public readonly List<Action<LeagueVO?>> Asked = new();

        public void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error) => Asked.Add(success);

        public void LoadLeaguesByIds(List<ObjectId>? ids, Action<List<LeagueVO>> success, Action<GSData> error) => success(new());

        public void LoadSeasonById(ObjectId id, Action<Pitchwarden.Game.Mvcs.Season.Model.Vo.SeasonVO?> success, Action<GSData> error) => success(null);

        public void LoadLeagueConfiguration(Action<List<LeagueStepPropertyVO>> success, Action<GSData> error) => success(new());
    }

    private static readonly ObjectId Mine = ObjectId.FromString("league1")!;

    private static (Leagues Service, LeagueModel Model, List<LeagueVO> Announced, Action<MatchVO> Finished) Setup()
    {
        var service = new Leagues();
        var model = new LeagueModel { Current = new LeagueVO { id = Mine } };
        var announced = new List<LeagueVO>();
        var signal = new LeagueUpdatedSignal();
        signal.AddListener(announced.Add);
        // A new command runs for each match over the same model, service and signal, so knowledge
        // of a running read has to live outside the single command.
        return (service, model, announced, m => new RefreshLeagueAfterMatchCommand
        {
            match = m, leagueModel = model, leagueService = service, leagueUpdatedSignal = signal,
        }.Execute());
    }

    private static MatchVO Match(MatchType type, ObjectId? league) => new() { type = type, leagueId = league };

    [Fact]
    public void A_finished_match_of_the_current_league_reads_the_table_again_and_announces_it()
    {
        var (service, model, announced, finished) = Setup();
        finished(Match(MatchType.league, Mine));
        var fresh = new LeagueVO { id = Mine, statistics = [new LeagueStatisticsVO { rank = 2, wins = 3 }] };
        // Assert.Single returns the only callback, which is then invoked: this checks the count
        // and answers the read in one step.
        Assert.Single(service.Asked)(fresh);
        Assert.Same(fresh, model.Current);
        Assert.Equal([fresh], announced);
    }

    /// <summary>
    /// Each case breaks one condition only: a friendly carrying the current league's id, then a
    /// league match carrying another id.
    /// </summary>
    [Theory]
    [InlineData(MatchType.friendly, "league1")]
    [InlineData(MatchType.league, "league2")]
    public void Friendlies_and_other_leagues_leave_the_table(MatchType type, string league)
    {
        var (service, _, _, finished) = Setup();
        finished(Match(type, ObjectId.FromString(league)));
        Assert.Empty(service.Asked);
    }

    /// <summary>
    /// Three matches need two reads. The second and third ask for nothing while the first read is
    /// open; its answer starts one more on behalf of both, and the answer to that one starts none,
    /// so the chain ends.
    /// </summary>
    [Fact]
    public void Matches_finishing_during_a_read_share_one_more_read()
    {
        var (service, _, announced, finished) = Setup();
        finished(Match(MatchType.league, Mine));
        finished(Match(MatchType.league, Mine));
        finished(Match(MatchType.league, Mine));
        Assert.Single(service.Asked);
        service.Asked[0](new LeagueVO { id = Mine });
        Assert.Equal(2, service.Asked.Count);
        service.Asked[1](new LeagueVO { id = Mine });
        Assert.Equal(2, service.Asked.Count);
        Assert.Equal(2, announced.Count);
    }
}
