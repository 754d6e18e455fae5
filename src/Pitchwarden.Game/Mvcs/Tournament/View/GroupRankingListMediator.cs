/*
 * Keeps the table of the own club's group current. Signals for the cup, its matches and its clubs
 * all lead to OnTournamentUpdated, which ignores any cup but the current one, finds the group and
 * has the model calculate the rows for the view. The view's MyClub must be set first, because the
 * group lookup reads it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The own group's table, redrawn when the cup, its matches or one of its clubs change.</summary>
public class GroupRankingListMediator : Mediator
{
    [Inject] public GroupRankingListView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal tournamentUpdatedSignal { get; set; } = null!;
    [Inject] public AllMatchesUpdatedSignal allMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Kept after the first successful lookup; while it is null, each update looks again, so a
    /// group that is drawn later is still found.
    /// </summary>
    public TournamentGroupVO? myGroup;

    public override void OnRegister()
    {
        view.MyClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        allMatchesUpdatedSignal.AddListener(OnMatchesUpdated);
        tournamentUpdatedSignal.AddListener(OnTournamentUpdated);
        clubUpdatedSignal.AddListener(OnClubUpdated);
        // The signals report only later changes, so the first draw is made by hand; with no
        // current cup it returns at once.
        OnTournamentUpdated(tournamentModel.Current);
    }

    public override void OnRemove()
    {
        allMatchesUpdatedSignal.RemoveListener(OnMatchesUpdated);
        tournamentUpdatedSignal.RemoveListener(OnTournamentUpdated);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
    }

    public void OnTournamentUpdated(TournamentVO? tournament)
    {
        // Comparing references works because a cup is one shared instance in the store; updates of
        // other cups end here.
        if (tournament == null || !ReferenceEquals(tournament, tournamentModel.Current)) return;
        myGroup ??= tournamentModel.GetGroupByTournamentAndClub(tournament, view.MyClub);
        // a club in no group of the cup has no table to show
        if (myGroup == null) return;
        view.SetRows(tournamentModel.CalculateStatisticsByPhaseAndGroup(tournament, TournamentPhase.group, myGroup.index));
    }

    public void OnMatchesUpdated(MatchType type, ObjectId id, List<MatchVO> matches)
    {
        if (type == MatchType.tournament && tournamentModel.Current is { } current && id == current.id) OnTournamentUpdated(current);
    }

    public void OnClubUpdated(ClubVO club)
    {
        // A clubs list that is still null counts as not containing the club. The test covers the
        // clubs of the cup, not just those of the own group.
        if (tournamentModel.Current is { } current && current.clubs?.Contains(club) == true) OnTournamentUpdated(current);
    }
}
