using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "has_role".</summary>
public class HasRoleStateHandler : AbstractStateHandler
{
    /// <summary>The skills that stand for a role: corner kick, penalty kick, free kick, play maker.</summary>
    public static readonly FieldPlayerSkill[] RoleSkills =
        [FieldPlayerSkill.tacticSkill19, FieldPlayerSkill.tacticSkill17, FieldPlayerSkill.tacticSkill16, FieldPlayerSkill.tacticSkill8];

    public HasRoleStateHandler() => lokaKey = "has_role";

    public override bool hasState(FieldPlayerVO? player)
    {
        if (player == null) return false;
        if (player.role != null) return true;
        var slots = player.skillSlots;
        if (slots == null) return true;
        // Slots 0 up to and including activeSkillSlots: one more than the active slots counted elsewhere.
        for (var i = 0; i <= player.activeSkillSlots && i < slots.Count; i++)
            if (slots[i].item != null && RoleSkills.Contains(slots[i].type)) return false;
        return true;
    }
}
