using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>Both crests, the score ("2:1") and the running minute ("34.").</summary>
public class LiveMatchHeaderView : Platform.Mvcs.View
{
    // the crests draw the club's own badge, or the colours of a computer club without one
    public IRenderer<ClubVO>? clubHome;
    public IRenderer<ClubVO>? clubGuest;
    public UiLabel? result;
    public UiLabel? ingameTime;
    public UiLabel? homeName;
    public UiLabel? guestName;

    public void SetClubs(ClubVO? home, ClubVO? guest)
    {
        if (clubHome != null) clubHome.Data = home;
        if (clubGuest != null) clubGuest.Data = guest;
        if (homeName != null) homeName.Text = ClubName(home);
        if (guestName != null) guestName.Text = ClubName(guest);
    }

    public void SetResult(MatchStateVO state)
    {
        if (result != null) result.Text = Score(state.homeGoals, state.guestGoals);
    }

    public void SetIngameTime(float minute)
    {
        if (ingameTime != null) ingameTime.Text = MinuteText(minute);
    }

    // the manager's own club has no name until he founds it
    private static string ClubName(ClubVO? club) =>
        club == null ? "" : !string.IsNullOrWhiteSpace(club.name) ? club.name : Localization.Get("screen_livematch_own_club") ?? "";

    public static string Score(int home, int guest) => string.Create(CultureInfo.InvariantCulture, $"{home}:{guest}");

    public static string MinuteText(float minute) => ((int)Math.Floor(minute)).ToString(CultureInfo.InvariantCulture) + ".";
}
