/*
 * Writes the club's leagueStep into the label and hides the label for a null club. Nothing is
 * stored, so reading Data throws, and without a label an assignment does nothing.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The division the own club plays in.</summary>
public class LeagueStepView : Platform.Mvcs.View, IRenderer<ClubVO>
{
    public UIExtendedLocalize? leagueStep;

    public ClubVO? Data
    {
        get => throw new NotSupportedException("the league-step label keeps no club");
        set
        {
            if (leagueStep == null) return;
            leagueStep.GameObject.SetActive(value != null);
            if (value != null) leagueStep.LocalizeParameters([value.leagueStep]);
        }
    }
}
