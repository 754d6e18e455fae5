/*
 * Turns a button click into showStadiumSignal, carrying the running match and the name of the
 * screen to return to. The match and own club are set from outside through IMatchView, and a click
 * before a match is set does nothing.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The tap into the running match: to the stadium, unless the match's calculation excludes the club.</summary>
public class LiveMatchLinkView : Platform.Mvcs.View, IMatchView
{
    public GameObject? screenToGoBackTo;
    public readonly Signal<MatchVO, string> showStadiumSignal = new();
    public MatchVO? match { get; set; }
    public ClubVO? myClub;
    public ClubVO? MyClub { set => myClub = value; }

    protected override void Awake()
    {
        GetComponent<UiButton>()?.AddOnClick(OnClick);
        base.Awake();
    }

    public void OnClick()
    {
        if (match == null) return;
        // Without the null test, a missing own club would equal an empty excludeFromCalculation
        // and block a playable match.
        if (myClub != null && ReferenceEquals(myClub, match.excludeFromCalculation))
        {
            UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_body_match_calculation_excluded", true) ?? "",
                Localization.Get("dialog_headline_match_calculation_excluded", true), null, false);
            return;
        }
        // With no return screen assigned, the name falls back to "home".
        showStadiumSignal.Dispatch(match, screenToGoBackTo?.Name ?? MatchResultView.BackTo);
    }
}
