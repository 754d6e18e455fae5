namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>Set-piece roles; the member names are the keys of a lineup's "roles" record.</summary>
public enum FieldPlayerRole
{
    CornerKick = 0,
    PenaltyKick = 1,
    FreeKick = 2,
    PlayMaker = 3,
}
