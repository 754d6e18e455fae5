/*
 * Reveals the name of the played team skill when its window opens and feeds its boost to the
 * favourites controller. Awake hides the line, SetTeamSkillData supplies the skill and the match,
 * and Update idles until it has both a match and an open window to act on. The boost is reported
 * in each frame with a match, whether or not there is a skill to name.
 */
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>The team skill the lineup plays, named when its window opens; no line without a skill bonus.</summary>
public class UIMatchTeamSkill : Behaviour
{
    public UIExtendedLocalize? teamSkillLabel, teamSkillName;
    public UIFavouritesHighlightControler? favouritesController;
    public long startTime, endTime;
    public string teamSkillKey = "";
    public float lineupBoostValue;
    public bool isHomeClub;
    public bool isActive;
    public MatchVO? match;

    protected override void Awake() => teamSkillLabel?.GameObject.SetActive(false);

    public void SetTeamSkillData(TeamSkillVO? teamSkill, float lineupBoostValue, bool isHomeClub, MatchVO match)
    {
        // A missing skill or id becomes an empty key, which Update reads as nothing to name.
        teamSkillKey = teamSkill?.id?.ToString() ?? "";
        this.lineupBoostValue = lineupBoostValue;
        this.isHomeClub = isHomeClub;
        this.match = match;
    }

    protected override void Update()
    {
        if (match == null) return;
        var p = UIMatchPreviewSlider.Progress(match.startTime, startTime, endTime, GameTimer.Now);
        favouritesController?.AddStrengthForBonusType(MatchStrengthBonusType.ActivatedTeamSkill, p * lineupBoostValue, isHomeClub);
        if (match.startTime + startTime < GameTimer.Now)
        {
            if (isActive) return;
            isActive = true;
            // isActive is already set here, so a line-up without a skill is looked at once and its
            // line stays hidden.
            if (teamSkillKey.Length == 0) return;
            teamSkillName?.Localize(teamSkillKey + "_headline");
            teamSkillLabel?.GameObject.SetActive(true);
        }
        else isActive = false;
    }
}
