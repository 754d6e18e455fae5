namespace Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;

/// <summary>The kind of a perk; what it does is the backend's rule.</summary>
public enum AcademyPerkId
{
    perk_not_found = 0,
    perk_scout = 1,
    perk_training_offensive = 2,
    perk_training_midfield = 3,
    perk_training_defensive = 4,
    perk_talk = 5,
}
