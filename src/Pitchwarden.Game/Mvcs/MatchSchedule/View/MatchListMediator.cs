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
/// The schedule's slot: starts at the manager's next (or last) league match, steps over the slots kept free for
/// cups (slot % 3 == 1) and wraps at both ends; an empty slot goes on in the direction of the last step.
/// </summary>
public class MatchListMediator : Mediator
{
    public const int SlotsPerClub = 3;
    public const int DefaultSlotCount = 42;

    [Inject] public MatchListView view { get; set; } = null!;
    [Inject] public AllMatchesUpdatedSignal allMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public int matchSlotId = -1;
    public bool matchesAreLoaded;
    public int lastSwitchingDirection;

    // steps left in the search for a filled slot; one full cycle, so a schedule without one ends the search
    private int _searchStepsLeft;

    public override void OnRegister()
    {
        view.myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        OnViewUpdated();
        allMatchesUpdatedSignal.AddListener(OnMatchesUpdated);
        view.changeMatchDaySignal.AddListener(OnViewChange);
        view.switchDaySignal.AddListener(SwitchDay);
    }

    public override void OnRemove()
    {
        allMatchesUpdatedSignal.RemoveListener(OnMatchesUpdated);
        view.changeMatchDaySignal.RemoveListener(OnViewChange);
        view.switchDaySignal.RemoveListener(SwitchDay);
    }

    /// <summary>The slot one step on from <paramref name="slot"/>; slots with remainder 1 are skipped, both ends wrap.</summary>
    public static int NextSlot(int slot, bool forward, int slotCount)
    {
        var step = slot % 3 == 0 ? (forward ? 2 : -1) : (forward ? 1 : -2);
        var r = (slot + step) % slotCount;
        return forward || r >= 0 ? r : slotCount - 1;
    }

    public int SlotCount => leagueModel?.Current?.clubs is { } clubs ? SlotsPerClub * clubs.Count : DefaultSlotCount;

    public void OnMatchesUpdated(MatchType type, ObjectId leagueId, List<MatchVO> matches)
    {
        if (type == MatchType.league && leagueModel.Current?.id is { } current && current == leagueId) OnViewUpdated();
    }

    public void OnViewChange(int slot)
    {
        if (slot == matchSlotId) return;
        matchSlotId = slot;
        OnViewUpdated();
    }

    public void SwitchDay(bool forward)
    {
        _searchStepsLeft = SlotCount;
        Step(forward);
    }

    private void Step(bool forward)
    {
        lastSwitchingDirection = forward ? 1 : -1;
        var next = NextSlot(matchSlotId, forward, SlotCount);
        if (next == matchSlotId) return;
        matchSlotId = next;
        ShowSlot();
    }

    public bool AreMatchesLoaded()
    {
        if (matchesAreLoaded) return true;
        return matchesAreLoaded = matchModel != null && leagueModel?.Current is { } league && matchModel.GetMatchesByLeagueId(league.id).Count > 0;
    }

    public int GetCurrentMatchSlot()
    {
        var league = MatchType.league;
        return (matchModel.GetNextMatch(view.myClub, league) ?? matchModel.GetLastFinishedMatchForClub(view.myClub, league))?.matchSlot ?? -1;
    }

    public void OnViewUpdated()
    {
        _searchStepsLeft = SlotCount;
        ShowSlot();
    }

    private void ShowSlot()
    {
        if (!AreMatchesLoaded()) return;
        if (matchSlotId < 0) matchSlotId = GetCurrentMatchSlot();
        var slotMatches = matchModel.GetMatchesByMatchSlotAndLeague(leagueModel.Current, matchSlotId);
        if (slotMatches.Count == 0 && matchSlotId >= 0 && _searchStepsLeft-- > 0)
        {
            Step(lastSwitchingDirection > 0);
            return;
        }
        view.Data = slotMatches;
        view.RenderDate(GetMatchDateString(slotMatches));
        view.ShowSlot(matchSlotId, SlotCount);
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
