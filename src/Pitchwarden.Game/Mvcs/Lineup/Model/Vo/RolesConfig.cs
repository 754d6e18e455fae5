using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>Which skill marks a player as suited for which set-piece role; giving a role does not check it.</summary>
public static class RolesConfig
{
    public static readonly IReadOnlyDictionary<FieldPlayerSkill, FieldPlayerRole> skillsToRolesMapping =
        new Dictionary<FieldPlayerSkill, FieldPlayerRole>
        {
            [FieldPlayerSkill.tacticSkill19] = FieldPlayerRole.CornerKick,
            [FieldPlayerSkill.tacticSkill17] = FieldPlayerRole.PenaltyKick,
            [FieldPlayerSkill.tacticSkill16] = FieldPlayerRole.FreeKick,
            [FieldPlayerSkill.tacticSkill8] = FieldPlayerRole.PlayMaker,
        };
}
