/*
 * Signs in, fetches the fieldPlayerSkillBalance property with an ordinary SDK request and checks
 * that its potential thresholds, the parameter names of its market value formula and its twelve
 * competing-player entries reach the client.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests;

public class FieldPlayerBalancingPropertyTests
{
    [Fact]
    public void TheBalancingIsServedWithItsFormulaTreeAndThresholds()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var property = h.Send(new GetPropertyRequest().SetPropertyShortCode("fieldPlayerSkillBalance")).Property!;
        Assert.Equal([55, 65, 75, 85, 92], property.GetIntList("potential")!);
        var formula = property.GetGSData("marketValue")!;
        Assert.Equal(["Base", "AgeFactor", "FormFactor", "SkillBonus"], formula.GetGSData("parameters")!.Keys);
        Assert.Equal(12, property.GetGSData("strongPlayerMaxCompetingPlayerDict")!.Count);
    }
}
