using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;

/// <summary>
/// What the squad-dynamic formulas read of one player. Client and server both build these from their own player
/// records, so the calculation itself is the same code on both sides.
/// </summary>
/// <param name="activeSkills">the types of the player's active skill slots, in slot order</param>
public readonly record struct SquadDynamicPlayer(float moral, FieldPlayerPosition bestPosition, float strength,
    bool isOwnYouthPlayer, long birthTime, FieldPlayerSkill[] activeSkills)
{
    /// <summary>The player as the formulas of <paramref name="clubId"/>'s squad dynamic see him.</summary>
    public static SquadDynamicPlayer From(FieldPlayerVO player, ObjectId? clubId)
    {
        var slots = player.skillSlots;
        var active = slots == null ? 0 : Math.Clamp(player.activeSkillSlots, 0, slots.Count);
        var skills = new FieldPlayerSkill[active];
        for (var i = 0; i < active; i++) skills[i] = slots![i]?.type ?? FieldPlayerSkill.none;
        var youth = clubId is not null && player.youthPlayerClubId is not null && player.youthPlayerClubId == clubId;
        return new SquadDynamicPlayer(player.moral, player.bestPosition, player.strength, youth, player.birthTime, skills);
    }
}
