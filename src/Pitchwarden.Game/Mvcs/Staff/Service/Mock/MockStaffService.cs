/*
 * Builds staff data in memory and calls success before the method returns, so callers must be
 * ready for an immediate answer. LoadEmployees makes twelve entries, three for each category
 * except none, with new random prices on each call. LoadEmployerInstances makes one contract and
 * takes its employer from the catalogue model, so the catalogue has to be stored first for the
 * hire to carry the generated data.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Service.Mock;

/// <summary>Staff of a session without backend: three made-up entries per category and one hired co-coach.</summary>
public class MockStaffService : IStaffService
{
    /// <summary>
    /// In milliseconds: 7 * 24 * 60 * 60 * 1000 = 604,800,000.
    /// </summary>
    public const long SevenDays = 604800000;

    [Inject] public IEmployerModel employerModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    public void LoadEmployees(Action<List<EmployerVO>> success, Action<GSData> error)
    {
        var random = new System.Random();
        var list = new List<EmployerVO>();
        foreach (var category in Enum.GetValues<EmployerCategory>())
        {
            if (category == EmployerCategory.none) continue;
            for (var i = 0; i < 3; i++)
            {
                // The short code joins category and index, such as coach_0 to coach_2;
                // LoadEmployerInstances depends on this pattern when it asks for coCoach_1.
                var entry = new EmployerVO
                {
                    name = "MockEmployer " + category + " " + i,
                    shortCode = category + "_" + i,
                    contractDuration = 7,
                    category = category,
                    properties = new EmployerPropertyVO(),
                    bonusDescription = "property_employer_bonus_description_coach_00" + i,
                };
                entry.nameKey = "staff_" + entry.shortCode;
                // Next excludes its upper bound, so the roll is 0 to 99: 51 and above gives a
                // club-money price, the rest premium coins. Prices run from 50 to 4999, and the
                // other cost is zero.
                if (random.Next(0, 100) >= 51)
                {
                    entry.currency1Cost = random.Next(50, 5000);
                    entry.currency2Cost = 0;
                }
                else
                {
                    entry.currency1Cost = 0;
                    entry.currency2Cost = random.Next(50, 5000);
                }
                list.Add(entry);
            }
        }
        success(list);
    }

    public void LoadEmployerInstances(Action<List<EmployerInstanceVO>> success, Action<GSData> error)
    {
        var now = GameTimer.Now;
        // The instance's own properties stay null, so GetScoutingBaseLevel skips it.
        var instance = new EmployerInstanceVO
        {
            id = ObjectId.FromString("MockEmployerInstance1"),
            player = playerModel.MyPlayer,
            employer = employerModel.GetByShortCode(EmployerCategory.coCoach + "_1"),
            startTime = now,
            endTime = now + SevenDays,
            updateTimeStamp = now,
        };
        success([instance]);
    }

    public void BuyEmployer(EmployerVO employer, Action<EmployerInstanceVO> success, Action<GSData> error) =>
        throw new NotImplementedException("Hiring staff needs the backend");
}
