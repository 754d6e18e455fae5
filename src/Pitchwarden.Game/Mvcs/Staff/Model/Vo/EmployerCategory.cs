namespace Pitchwarden.Game.Mvcs.Staff.Model.Vo;

/// <summary>The slot a staff member fills; records carry it by number or by name.</summary>
public enum EmployerCategory
{
    none = 0,
    coach = 1,
    coCoach = 2,
    scout = 3,
    analyst = 4,
}
