/*
 * Turns the strength bonuses of one club into bar fillings and point values. The lineup bar has a
 * scale of its own, while the bonus bars share SetBonus and SLIDER_MAX_VALUE, so their lengths can
 * be compared with each other. Each setter gets a bonus factor from ClubStrengthUtil and
 * multiplies it by the lineup strength the caller passes in. The loading spinner ends with the
 * lineup data, whichever of Start and SetLineUpData comes first.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// One club's strength build-up before kick-off: the lineup, then home advantage, preparation, squad dynamic,
/// tactics and formation, the used roles and the team skill, each bar filling in its own window.
/// </summary>
public class MatchPreviewStrengthSliderView : Platform.Mvcs.View, INotifyDraggedMeListener
{
    /// <summary>
    /// The number of points at which a bonus bar is full: a fifth of the largest lineup value plus
    /// 20. The lineup bar does not use it.
    /// </summary>
    public static readonly float SLIDER_MAX_VALUE = ClubStrengthUtil.LINE_UP_MAX_VALUE * 0.2f + 20;
    public const string FinalBonusKey = "screen_livematch_strength_compare_final_bonus";

    public UIMatchPreviewSlider? lineUpSlider, homeAdvantageSlider, preparationSlider, teamDynamicSlider, tacticSlider;
    public UIMatchRoles? activeRoles;
    public UIMatchTeamSkill? activeTeamSkill;
    public UIFavouritesHighlightControler? favouritesController;
    public SpinnerFeature? spinnerFeature;
    public GameObject? bonusStrengthSliderHighlight;
    /// <summary>
    /// Set by SetLineUpData and read in Start, so that data arriving before Start does not leave
    /// the spinner running.
    /// </summary>
    public bool hasData;

    protected override void Start()
    {
        if (!hasData) spinnerFeature?.StartLoading();
        else spinnerFeature?.FinishLoading();
    }

    public void SetLineUpData(float lineupValue, MatchVO match, bool isHomeClub)
    {
        // The filling is the share of the largest lineup value, so a lineup at half of
        // LINE_UP_MAX_VALUE fills half the bar.
        lineUpSlider?.SetDataForBonusType(MatchStrengthBonusType.Lineup, match, lineupValue / ClubStrengthUtil.LINE_UP_MAX_VALUE, lineupValue, false, isHomeClub);
        hasData = true;
        spinnerFeature?.FinishLoading();
    }

    /// <summary>
    /// The factor f becomes points, and the points become the filling: f 0.1 with a lineup of 50
    /// gives 5 points and a filling of 5 / SLIDER_MAX_VALUE.
    /// </summary>
    private static void SetBonus(UIMatchPreviewSlider? bar, MatchStrengthBonusType type, float f, float lineUpValue, MatchVO match, bool isHomeClub, bool hide = false) =>
        bar?.SetDataForBonusType(type, match, f * lineUpValue / SLIDER_MAX_VALUE, f * lineUpValue, hide, isHomeClub);

    public void SetHomeAdvantageData(float homeBoost, float lineUpValue, MatchVO match, bool isHomeClub)
    {
        SetBonus(homeAdvantageSlider, MatchStrengthBonusType.HomeBonus, ClubStrengthUtil.CalculateHomeBonus(homeBoost), lineUpValue, match, isHomeClub);
        // A tournament match in phase final2 gets its own description; the bonus value is still
        // calculated from homeBoost as for other matches.
        if (match.type == MatchType.tournament && match.tournamentPhase == TournamentPhase.final2) homeAdvantageSlider?.SetDescriptionLocaKey(FinalBonusKey);
    }

    public void SetPreparationData(LineupVO? lineup, float lineUpValue, TacticSettingsInstanceVO? tacticSettings, MatchVO match, bool isHomeClub) =>
        SetBonus(preparationSlider, MatchStrengthBonusType.PreparationBonus, ClubStrengthUtil.CalculatePreparationBonus(tacticSettings, lineup), lineUpValue, match, isHomeClub);

    public void SetTeamDynamicData(SquadDynamicVO? squadDynamic, float lineUpValue, MatchVO match, bool isHomeClub) =>
        SetBonus(teamDynamicSlider, MatchStrengthBonusType.TeamDynamicBonus, ClubStrengthUtil.CalculateSquadDynamicBonus(squadDynamic), lineUpValue, match, isHomeClub);

    /// <summary>
    /// The bonus depends on both clubs, so swapping myClub and opponentClub would show the other
    /// side's value. This is the one bar that passes true for hide.
    /// </summary>
    public void SetTacticsData(float lineUpValue, MatchVO match, Dictionary<ClubTacticOptionName, TacticAndFormationBonusVO>? map, MatchSnapshotClubVO myClub,
        MatchSnapshotClubVO opponentClub, bool isHomeClub) =>
        SetBonus(tacticSlider, MatchStrengthBonusType.TacticsAndFormationBonus, ClubStrengthUtil.CalculateTacticAndFormationBoost(map, myClub, opponentClub),
            lineUpValue, match, isHomeClub, true);

    /// <summary>
    /// The roles display receives points, not a filling; a null lineup passes null roles on.
    /// </summary>
    public void SetRolesData(LineupVO? lineup, float lineUpValue, int roleBonusProperty, bool isHomeClub, MatchVO match) =>
        activeRoles?.SetRolesData(lineup?.roles, ClubStrengthUtil.CalculateBonusForUsedRoles(roleBonusProperty, lineup) * lineUpValue, isHomeClub, match);

    public void SetTeamSkillData(MatchPropertiesVO properties, LineupVO? lineup, float lineUpValue, bool isHomeClub, MatchVO match)
    {
        var f = ClubStrengthUtil.CalculateBonusForUsedTeamSkill(properties, lineup);
        // A factor within a millionth of zero counts as no bonus, and the skill is passed as null.
        // Comparing with exactly 0 would let tiny float remainders show a skill without effect.
        activeTeamSkill?.SetTeamSkillData(MathF.Abs(f) < 1e-6f ? null : lineup?.teamSkill, f * lineUpValue, isHomeClub, match);
    }

    public void SetStrengthBonusSliderHighlightEnabled(bool enabled) => bonusStrengthSliderHighlight?.SetActive(enabled);

    public void DraggedToMe() { }

    public void DraggedAway() { }
}
