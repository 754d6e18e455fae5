using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Impl;

/// <summary>Whether the eleven carry every skill item a team skill needs.</summary>
public static class TeamSkillUtil
{
    public const float PRESENT_ALPHA = 1f;
    public const float MISSING_ALPHA = 0.3f;

    /// <summary>The list's form: one icon per required skill, its alpha set to what the check found.</summary>
    public static bool CheckValidityOfTeamSkill(LineupVO? lineup, TeamSkillVO? teamskill, List<UiTexture>? icons)
    {
        if (icons == null) return CheckValidityOfTeamSkill(lineup, teamskill);
        var alphas = icons.Select(icon => icon.Alpha).ToList();
        var valid = CheckValidityOfTeamSkill(lineup, teamskill, alphas);
        for (var k = 0; k < icons.Count; k++) icons[k].Alpha = alphas[k];
        return valid;
    }

    /// <param name="iconAlphas">When given: one entry per required skill, set to the alpha its icon shows.</param>
    public static bool CheckValidityOfTeamSkill(LineupVO? lineup, TeamSkillVO? teamskill, IList<float>? iconAlphas = null)
    {
        if (lineup == null || teamskill?.requiredSkills == null) return false;
        var carried = new HashSet<string>();
        if (lineup.slots != null)
            foreach (var slot in lineup.slots)
            {
                var player = slot?.fieldPlayer;
                if (player?.skillSlots == null) continue;
                for (var j = 0; j < player.activeSkillSlots && j < player.skillSlots.Count; j++)
                {
                    var item = player.skillSlots[j]?.item;
                    if (item != null && item.type == InventoryItemType.tacticSkill && item.id is not null) carried.Add(item.id.oid);
                }
            }

        var valid = true;
        for (var k = 0; k < teamskill.requiredSkills.Count; k++)
        {
            var present = carried.Contains(teamskill.requiredSkills[k]);
            if (iconAlphas != null && k < iconAlphas.Count) iconAlphas[k] = present ? PRESENT_ALPHA : MISSING_ALPHA;
            valid &= present;
        }
        return valid;
    }
}
