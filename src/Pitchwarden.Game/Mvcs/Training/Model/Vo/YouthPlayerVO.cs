using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>
/// A youth player of the academy: offered by a letter, kept until <see cref="expiteTimeStamp"/>, signed into the
/// squad or let go. Times are ms since 1970 on the server's clock.
/// </summary>
public class YouthPlayerVO : BaseVO
{
    public string? firstName;
    public string? lastName;
    public long startTimeStamp;
    // spelled as the backend spells it
    public long expiteTimeStamp;
    public long tickDuration;
    public ClubVO? club;
    public int age;
    public long birthTime;
    public AcademyPositionTendency position;
    public float strength;
    public float strengthMin;
    public float strengthMax;
    public float possibleStrength;
    public float possibleStrengthMin;
    public float possibleStrengthMax;
    public int salary;
    public int contractDuration = 3;
    public int potentialStars;
    public float experience;
    public int scoutingLevel;
    public AcademyPerkVO? perk;
}
