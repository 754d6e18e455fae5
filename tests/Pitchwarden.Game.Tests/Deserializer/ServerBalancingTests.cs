/*
 * Prices sample players with the balancing file from the server project, so an edit to that file
 * can fail these tests. The file is read from the source tree, not from a copy in the test output.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Deserializer;

/// <summary>The balancing the stand-in server hands out must read and price players sensibly.</summary>
public class ServerBalancingTests
{
    private static FieldPlayerBalancingVO ServerBalancing()
    {
        // Climbs from the output directory to the folder holding the solution file. Outside the
        // repository the climb ends at null and the next use of folder throws.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Pitchwarden.slnx"))) folder = folder.Parent;
        var path = Path.Combine(folder!.FullName, "src", "Pitchwarden.Server", "Content", "Properties", "fieldPlayerSkillBalance.json");
        return new FieldPlayerBalancingDeserializer().Deserialize(GSData.FromJson(File.ReadAllText(path)));
    }

    [Theory]
    [InlineData(45f, 30, 1, 0L, 500_000L)]
    [InlineData(70f, 27, 3, 8_000_000L, 10_000_000L)]
    [InlineData(85f, 21, 5, 20_000_000L, 30_000_000L)]
    public void TheServersFormulaPricesPlayersByStrengthAndAge(float strength, int age, int slots, long min, long max)
    {
        var balancing = ServerBalancing();
        // Rows are indexed by slot count minus one: a player with 3 slots uses row 2, which needs
        // at least 3 entries.
        Assert.True(balancing.skillExperienceRequirements![slots - 1].Length >= slots);
        var model = new FieldPlayerModel { balancing = balancing };
        // Potential, form and moral stay fixed, so the cases differ only in strength, age and
        // slots.
        var value = model.CalculateMarketValue(new FieldPlayerVO { strength = strength, age = age, potential = 90, form = 5, moral = 5, activeSkillSlots = slots });
        Assert.InRange(value, min, max);
        // Prices come in steps of 500,000, so the first case can only yield 0 or 500,000.
        Assert.Equal(0, value % 500_000);
    }
}
