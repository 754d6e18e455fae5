/*
 * Sends the chosen team skill for the own club's lineup to the service, or handles an empty choice
 * locally. Unlike the other lineup edits, it changes nothing itself before the answer, so a
 * refusal needs no rollback.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>
/// The team skill of the own lineup. Choosing none stays local; a refused choice is told to the manager and the
/// unchanged lineup is announced again, so the list shows what is really set.
/// </summary>
public class SetTeamSkillForLineupCommand : Command
{
    public const string TeamSkillSetKey = "info_message_team_skill_set";
    public const string TeamSkillNotSetKey = "info_message_team_skill_not_set";

    [Inject] public TeamSkillVO teamSkill { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public ILineupService lineupService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        var lineup = lineupModel.GetLineupByClub(clubModel.MyClub);
        if (lineup == null)
        {
            Log.Warning("Cannot set a team skill: the own club has no lineup");
            return;
        }
        var id = teamSkill.id?.ToString();
        // An empty id ends here without Retain, as no answer is awaited. The lineup keeps the
        // id-less skill object rather than null.
        if (string.IsNullOrEmpty(id))
        {
            lineup.teamSkill = teamSkill;
            updatedSignal.Dispatch(lineup);
            analyticsService.SendDesignEvent("behaviour:set_teamskill:fail:no_skill", 1);
            return;
        }
        Retain();
        lineupService.SetTeamSkill(lineup, teamSkill, answer =>
        {
            // The service may answer without a lineup; the one held here is then announced
            // instead.
            updatedSignal.Dispatch(answer ?? lineup);
            UiMessageFactory.ShowDefaultInfoMessage(Text(TeamSkillSetKey), null, null);
            analyticsService.SendDesignEvent("behaviour:set_teamskill:success:skill_" + id, teamSkill.probability);
            Release();
        }, () =>
        {
            analyticsService.SendDesignEvent("behaviour:set_teamskill:fail:skill_" + id, teamSkill.probability);
            UiMessageFactory.ShowDefaultInfoMessage(Text(TeamSkillNotSetKey), null, null);
            // The skill was not assigned here, so this dispatch makes the screens drop the refused
            // selection.
            updatedSignal.Dispatch(lineup);
            Fail();
        });
    }

    /// <summary>
    /// Falls back to the key itself when the translation is missing or empty, so the message is
    /// never blank.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;
}
