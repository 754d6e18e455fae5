/*
 * Ties a sequence template to the side performing it, its team skills and the scorer and assist
 * names; it counts as successful unless set otherwise.
 */
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One drawn use of a sequence template.</summary>
public class LiveMatchSequenceInstanceVO
{
    public int id = -123;
    public LiveMatchSequenceVO? sequence;
    public bool homeTeamPerforms;
    public TeamSkillVO? buffTeamSkill;
    public TeamSkillVO? nerfTeamSkill;
    public bool successful = true;
    public string? goalScorerName;
    public string? assistPlayerName;
}
