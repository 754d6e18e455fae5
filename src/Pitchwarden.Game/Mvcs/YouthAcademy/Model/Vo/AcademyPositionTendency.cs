namespace Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;

/// <summary>Where a youth player tends to play; defence comes before midfield.</summary>
public enum AcademyPositionTendency
{
    POSITION_ATTACK = 0,
    POSITION_DEFENSE = 1,
    POSITION_MIDFIELD = 2,
}
