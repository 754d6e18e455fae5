using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Home.Model.Impl;

/// <summary>
/// The match questions the home tiles ask of the match model: the club's unfinished and finished matches, the next
/// league or cup match, the latest finished one. They move to the match model when its queries land there.
/// </summary>
public static class HomeMatchQueries
{
    public static bool Plays(MatchVO m, ClubVO? club) =>
        club != null && (SameClub(m.clubHome, club) || SameClub(m.clubGuest, club));

    public static bool SameClub(ClubVO? a, ClubVO? b) =>
        a != null && b != null && (ReferenceEquals(a, b) || (a.id != null && Equals(a.id, b.id)));

    public static bool IsOfType(MatchVO m, MatchType mask) => m.type != MatchType.none && (m.type & mask) == m.type;

    /// <summary>The club's unfinished matches of every kind, in model order.</summary>
    public static List<MatchVO> GetUnfinishedMatches(IMatchModel model, ClubVO? club) =>
        model.GetAll().Where(m => !m.isFinished && Plays(m, club)).ToList();

    public static List<MatchVO> GetFinishedMatches(IMatchModel model, ClubVO? club) =>
        model.GetAll().Where(m => m.isFinished && Plays(m, club)).ToList();

    /// <summary>The earliest start; on equal start times the first one met stays.</summary>
    public static MatchVO? Earliest(IEnumerable<MatchVO> matches)
    {
        MatchVO? best = null;
        foreach (var m in matches)
            if (best == null || m.startTime < best.startTime) best = m;
        return best;
    }

    /// <summary>The earliest unfinished league or cup match of the club, the tutorial's match among them.</summary>
    public static MatchVO? GetNextMatch(IMatchModel model, ClubVO? club) =>
        Earliest(GetUnfinishedMatches(model, club).Where(m => IsOfType(m, MatchType.notFriendly) || TutorialMatchService.IsTutorialMatch(m)));

    /// <summary>The latest finished match of the given kinds.</summary>
    public static MatchVO? GetLastFinishedMatchForClub(IMatchModel model, ClubVO? club, MatchType mask) =>
        LatestFirst(GetFinishedMatches(model, club).Where(m => IsOfType(m, mask))).FirstOrDefault();

    /// <summary>Latest start first; equal start times keep the model's order (a stable sort, never "unequal to itself").</summary>
    public static List<MatchVO> LatestFirst(IEnumerable<MatchVO?> matches) =>
        matches.Where(m => m != null).Select(m => m!).OrderByDescending(m => m.startTime).ToList();

    public static bool IsRewardCollected(MatchVO m, ClubVO? club) =>
        club?.id != null && m.collectedRewards != null && m.collectedRewards.Any(id => Equals(id, club.id));

    /// <summary>The latest finished match, passing over friendlies whose reward the club has collected.</summary>
    public static MatchVO? GetLastShownMatch(IEnumerable<MatchVO?> finished, ClubVO? club) =>
        LatestFirst(finished).FirstOrDefault(m => (m.type & MatchType.notFriendly) == m.type || !IsRewardCollected(m, club));
}
