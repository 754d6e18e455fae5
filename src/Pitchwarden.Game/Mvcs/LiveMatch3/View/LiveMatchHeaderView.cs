using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>Both crests, the score ("2:1") and the running minute ("34.").</summary>
public class LiveMatchHeaderView : Platform.Mvcs.View
{
    public ClubLogoRenderer? clubHome;
    public ClubLogoRenderer? clubGuest;
    public UiLabel? result;
    public UiLabel? ingameTime;
    public UiLabel? homeName;
    public UiLabel? guestName;

    public void SetClubs(ClubVO? home, ClubVO? guest)
    {
        if (clubHome != null) clubHome.Data = home;
        if (clubGuest != null) clubGuest.Data = guest;
        if (homeName != null) homeName.Text = home?.name ?? "";
        if (guestName != null) guestName.Text = guest?.name ?? "";
    }

    public void SetResult(MatchStateVO state)
    {
        if (result != null) result.Text = Score(state.homeGoals, state.guestGoals);
    }

    public void SetIngameTime(float minute)
    {
        if (ingameTime != null) ingameTime.Text = MinuteText(minute);
    }

    public static string Score(int home, int guest) => string.Create(CultureInfo.InvariantCulture, $"{home}:{guest}");

    public static string MinuteText(float minute) => ((int)Math.Floor(minute)).ToString(CultureInfo.InvariantCulture) + ".";
}
