/*
 * Reads the team-skill catalogue, whose keys are the skill ids, into the skill objects held by the
 * model. Each usable record is looked up by its key, stamped with the current game time and
 * overwritten in place, so other holders of the same object see the new values. The returned list
 * follows the key order.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The team-skill catalogue "TeamSkills"; a re-read updates the held team skills.</summary>
public class TeamSkillsDeserializer : BaseDeserializer, IDeserializer<GSData, List<TeamSkillVO>>
{
    private readonly IModel<TeamSkillVO> teamSkillModel;

    public TeamSkillsDeserializer(IModel<TeamSkillVO> teamSkillModel)
    {
        this.teamSkillModel = teamSkillModel;
    }

    public List<TeamSkillVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var result = new List<TeamSkillVO>(data.Keys.Count);
        foreach (var key in data.Keys)
        {
            var record = data.GetGSData(key);
            // A key whose value is not a record is passed over, so the result can be shorter than
            // the key count.
            if (record == null) continue;
            var skill = teamSkillModel.GetById(key)!;
            skill.updateTimeStamp = GameTimer.Now;
            // Assigned directly, so a record without the list replaces the held one; probability
            // and goalInfluence instead keep their held values when the key is missing.
            skill.requiredSkills = record.GetStringList("requiredSkills");
            DeserializeValue(record.GetFloat("probability"), ref skill.probability);
            DeserializeValue(record.GetInt("goalInfluence"), ref skill.goalInfluence);
            result.Add(skill);
        }
        return result;
    }

    public GSData? Serialize(List<TeamSkillVO>? obj) => throw ReadOnlyFormat();
}
