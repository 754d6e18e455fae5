/*
 * Answers match requests from memory: a loading method that is implemented calls its success
 * callback before it returns, and the error callbacks are never used. LoadMatchById changes the
 * match model's own object, so each call moves that match on to started or finished as the game
 * clock has passed its times. LoadMyUnfinishedMatches builds its matches anew and does not put
 * them into the model. Creating or cancelling a friendly and loading a tournament's matches throw.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;

/// <summary>Offline matches for a session without backend: a few home matches and a match that plays out by the clock.</summary>
public class MockMatchService : IMatchService
{
    public const string MockLeagueId = "000000";

    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    public void LoadMatchById(ObjectId id, Action<MatchVO?> successCallback, Action<GSData> errorCallback)
    {
        // The id must be known to the match model: a null from it throws on the next line.
        var match = matchModel.GetById(id)!;
        // Only missing clubs are filled in, so loading the match again keeps the opponent drawn
        // before.
        match.clubGuest ??= clubModel.MyClub;
        match.clubHome ??= RandomClub();
        var now = GameTimer.Now;
        if (now >= match.startTime)
        {
            // A start of 20150000 gives an end of 20210000, one minute later in the clock's
            // milliseconds.
            match._endTime = match.startTime + 60000;
            match.isStarted = true;
            match.durationInIngameMinutes = 90;
        }
        // Without an end time the match stays unfinished; from the exact end on, it is 2:1 for the
        // home side.
        if (match.endTime is { } end && now >= end)
        {
            match.goalsHome = 2;
            match.goalsGuest = 1;
            match.isFinished = true;
        }
        match.leg = 2;
        match.leagueId = MockLeagueId;
        successCallback(match);
    }

    public void LoadMyUnfinishedMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback)
    {
        var matches = new List<MatchVO>();
        for (var i = 0; i < 5; i++)
        {
            // The ids run from 3210 to 3214 and the starts from 20000000 to 20600000.
            matches.Add(new MatchVO
            {
                id = "321" + i.ToString(CultureInfo.InvariantCulture), clubHome = clubModel.MyClub, clubGuest = RandomClub(), leg = 2,
                leagueId = MockLeagueId, startTime = 20000000 + i * 150000L,
            });
        }
        successCallback(matches);
    }

    public void LoadMyMatches(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());

    public void LoadMyFriendlyMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());

    public void LoadMatchesByLeague(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<MatchVO>());

    public void LoadMatchRewards(MatchVO match, Action<MatchRewardVO?> successCallback, Action<GSData> errorCallback) => successCallback(Reward());

    /// <summary>
    /// The reward passed in is ignored; the answer is the same fixed reward that LoadMatchRewards
    /// gives.
    /// </summary>
    public void CollectRewards(MatchVO match, ClubVO club, MatchRewardVO reward, Action<MatchRewardVO> successCallback, Action<GSData> errorCallback) =>
        successCallback(Reward());

    public void CreatFriendlyMatch(ObjectId? clubId, string playerId, Action<MatchVO?> successCallback, Action<GSData> errorCallback) =>
        throw new NotImplementedException();

    public void CancelMatch(MatchVO match, Action successCallback, Action<GSData> errorCallback) => throw new NotImplementedException();

    public void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        throw new NotImplementedException();

    /// <summary>
    /// Built anew for each call, so a caller that changes its reward does not alter the next one.
    /// </summary>
    private static MatchRewardVO Reward() => new() { ticketRewards = 10000000, betRewards = 50 };

    /// <summary>
    /// The mark at the end only quiets the compiler: a null from the club model would go into the
    /// match as its club.
    /// </summary>
    private ClubVO RandomClub() => clubModel.GetById(CosmeticRandom.Range(1111111, 99999999).ToString(CultureInfo.InvariantCulture))!;
}
