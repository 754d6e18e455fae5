using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>
/// The schedule's match day: starts at the manager's next (or last) league match. The match days are the slots
/// the league's matches take, in order (cup slots and slots past the season's last day hold none), so there is one
/// tab per match day and the step buttons stop at the first and the last.
/// </summary>
public class MatchListMediator : Mediator
{
    [Inject] public MatchListView view { get; set; } = null!;
    [Inject] public AllMatchesUpdatedSignal allMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal matchUpdatedSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public int matchSlotId = -1;

    public override void OnRegister()
    {
        view.myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        OnViewUpdated();
        allMatchesUpdatedSignal.AddListener(OnMatchesUpdated);
        matchUpdatedSignal.AddListener(OnMatchUpdated);
        view.changeMatchDaySignal.AddListener(OnViewChange);
        view.switchDaySignal.AddListener(SwitchDay);
    }

    public override void OnRemove()
    {
        allMatchesUpdatedSignal.RemoveListener(OnMatchesUpdated);
        matchUpdatedSignal.RemoveListener(OnMatchUpdated);
        view.changeMatchDaySignal.RemoveListener(OnViewChange);
        view.switchDaySignal.RemoveListener(SwitchDay);
    }

    /// <summary>The match day one step on, held at the first and the last; -1 without match days.</summary>
    public static int StepDay(int day, bool forward, int dayCount) =>
        dayCount <= 0 ? -1 : Math.Clamp(day + (forward ? 1 : -1), 0, dayCount - 1);

    /// <summary>The slots of the current league's matches, in order: one per match day.</summary>
    public List<int> MatchDaySlots()
    {
        if (matchModel == null || leagueModel?.Current is not { } league) return [];
        return matchModel.GetMatchesByLeagueId(league.id).Where(m => m.matchSlot >= 0)
            .Select(m => m.matchSlot).Distinct().Order().ToList();
    }

    public void OnMatchesUpdated(MatchType type, ObjectId leagueId, List<MatchVO> matches)
    {
        if (type == MatchType.league && leagueModel.Current?.id is { } current && current == leagueId) OnViewUpdated();
    }

    /// <summary>A pushed match of the shown day (a result, one the season's end settled) redraws the day.</summary>
    public void OnMatchUpdated(MatchVO match)
    {
        if (match.type == MatchType.league && match.matchSlot == matchSlotId && leagueModel.Current?.id is { } current && current == match.leagueId) OnViewUpdated();
    }

    /// <summary>A tab chose the match day (counted from 0).</summary>
    public void OnViewChange(int day)
    {
        var slots = MatchDaySlots();
        if (day < 0 || day >= slots.Count || slots[day] == matchSlotId) return;
        matchSlotId = slots[day];
        ShowSlot(slots);
    }

    public void SwitchDay(bool forward)
    {
        var slots = MatchDaySlots();
        var next = StepDay(slots.IndexOf(matchSlotId), forward, slots.Count);
        if (next < 0 || slots[next] == matchSlotId) return;
        matchSlotId = slots[next];
        ShowSlot(slots);
    }

    public bool AreMatchesLoaded() => MatchDaySlots().Count > 0;

    public int GetCurrentMatchSlot()
    {
        var league = MatchType.league;
        return (matchModel.GetNextMatch(view.myClub, league) ?? matchModel.GetLastFinishedMatchForClub(view.myClub, league))?.matchSlot ?? -1;
    }

    public void OnViewUpdated() => ShowSlot(MatchDaySlots());

    private void ShowSlot(List<int> slots)
    {
        if (slots.Count == 0) return;
        if (!slots.Contains(matchSlotId)) matchSlotId = GetCurrentMatchSlot();
        if (!slots.Contains(matchSlotId)) matchSlotId = slots[0];
        var slotMatches = matchModel.GetMatchesByMatchSlotAndLeague(leagueModel.Current, matchSlotId);
        view.Data = slotMatches;
        view.RenderDate(GetMatchDateString(slotMatches));
        view.ShowSlot(slots.IndexOf(matchSlotId), slots.Count);
    }

    public string GetMatchDateString(List<MatchVO> slotMatches)
    {
        if (slotMatches.Count == 0) return "";
        var matchDay = 0;
        var date = "";
        var time = "";
        if (view.myClub is { } club)
        {
            // a slot the manager's club does not play in has no kick-off of his: the first match's day and time
            var mine = slotMatches.FirstOrDefault(m => ReferenceEquals(m.clubGuest, club) || ReferenceEquals(m.clubHome, club)) ?? slotMatches[0];
            matchDay = mine.matchDay;
            var formatter = new DateFormatter();
            date = formatter.FormatDays(mine.startTime);
            time = formatter.FormatTime(mine.startTime);
        }
        return Localization.Format("matchschedule_slot_headline_template", matchDay + 1, date, time) ?? "";
    }
}
