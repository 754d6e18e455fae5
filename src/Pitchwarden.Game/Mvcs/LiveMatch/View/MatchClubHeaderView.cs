using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>One side's club over the match: crest, name and, before a league match, its place in the table.</summary>
public class MatchClubHeaderView : Platform.Mvcs.View
{
    public UiLabel? clubName;
    public UIExtendedLocalize? clubRank;
    public IRenderer<ClubVO>? logoRenderer;
    public UiClubSelector? clubSelector;
    public MatchSnapshotVO? snapshot;

    public void SetData(MatchSnapshotVO snapshot, List<LeagueStatisticsVO?>? leagueStatistics)
    {
        this.snapshot = snapshot;
        clubSelector ??= UiClubSelector.Of(GameObject);
        if (snapshot.match is not { } match) return;
        var club = clubSelector?.GetClubByMatch(match) ?? match.clubHome;
        if (logoRenderer != null) logoRenderer.Data = club;
        // the own club before it is founded has no name yet
        var name = string.IsNullOrEmpty(club?.name) && club != null ? Localization.Get("screen_livematch_own_club") ?? "" : club?.name ?? "";
        if (clubName != null) clubName.Text = name.ToUpperInvariant();
        var rank = Rank(club, leagueStatistics);
        if (clubRank == null) return;
        var shown = rank > 0 && match.leagueId != null && GameTimer.Now < match.startTime;
        clubRank.GameObject.SetActive(shown);
        if (shown) clubRank.LocalizeParameters([rank]);
    }

    /// <summary>The club's place in the statistics (the last entry of it when several), 0 without one.</summary>
    public static int Rank(ClubVO? club, IEnumerable<LeagueStatisticsVO?>? statistics)
    {
        var rank = 0;
        if (club == null || statistics == null) return rank;
        foreach (var entry in statistics)
            if (entry != null && ReferenceEquals(entry.club, club)) rank = entry.rank;
        return rank;
    }
}
