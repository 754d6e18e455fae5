/*
 * Checks how a field player balancing record is read, through the registered service reader for a
 * complete fixture and through a directly created deserializer for faulty JSON. The tests separate
 * two kinds of fault. An unknown position name or a formula parameter without a result is logged
 * and the read goes on, while a broken structure throws an ArgumentException and yields no
 * balancing. The ReaderContext captures the log lines and must exist before the read.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class BalancingDeserializerTests
{
    /// <summary>
    /// The read fails when topTalentMaxCompetingPlayerDict is absent, so records aimed at another
    /// fault append both dictionaries empty to get past that check.
    /// </summary>
    private const string Dicts = "\"strongPlayerMaxCompetingPlayerDict\": {}, \"topTalentMaxCompetingPlayerDict\": {}";

    [Fact]
    public void TheBalancingPropertyReadsEveryFieldUnderItsOwnKey()
    {
        using var context = new ReaderContext();
        var balancing = context.Service.Deserialize<GSData, FieldPlayerBalancingVO>(ReaderContext.Fixture("FieldPlayer/balancing.json"))!;
        Assert.Equal([50, 60, 70], balancing.potential!);
        // The rows hold 1, 2 and 3 entries, so the table is jagged and each row keeps its own
        // length.
        Assert.Equal([1, 2, 3], balancing.skillExperienceRequirements!.Select(r => r.Length));
        Assert.Equal([100, 250, 600], balancing.skillExperienceRequirements![2]);
        Assert.Equal((95, 75, 80, 21), (balancing.potentialReachedThreshold, balancing.starFieldPlayerMinStrength,
            balancing.topTalentFieldPlayerMinTalent, balancing.topTalentFieldPlayerMaxAge));
        Assert.Equal("Base * FormFactor", balancing.marketValueFormular!.result);
        Assert.Equal(["Base", "FormFactor"], balancing.marketValueFormular.parameters!.Keys);
        // A plain value has null parameters and not an empty dictionary.
        Assert.Null(balancing.marketValueFormular.parameters["Base"].parameters);
        Assert.Equal(new Dictionary<FieldPlayerPosition, int> { [FieldPlayerPosition.striker] = 3, [FieldPlayerPosition.centerBack] = 2 },
            balancing.strongPlayerMaxCompetingPlayerDict);
        // a wrongly capitalised position is logged and counted under none
        Assert.Equal(new Dictionary<FieldPlayerPosition, int> { [FieldPlayerPosition.none] = 1 }, balancing.topTalentMaxCompetingPlayerDict);
        Assert.True(context.Logged(LogLevel.Error, "Faild to Parse Enum FieldPlayerPostion value: Striker"));
    }

    /// <summary>
    /// Parameter B has a value but no result, so it is logged and dropped while A stays. The same
    /// gap in the formula itself fails the whole read, as the first case below shows.
    /// </summary>
    [Fact]
    public void AFormulaParameterWithoutResultIsLoggedAndLeftOut()
    {
        using var context = new ReaderContext();
        var record = GSData.FromJson("{\"marketValue\": {\"result\": \"A + B\", \"parameters\": {\"A\": {\"result\": \"1\"}, \"B\": {\"value\": 2}}}, " + Dicts + "}");
        var formula = new FieldPlayerBalancingDeserializer().Deserialize(record).marketValueFormular!;
        Assert.Equal(["A"], formula.parameters!.Keys);
        Assert.Contains(context.LogLines, l => l.Level == LogLevel.Exception && l.Text.Contains("Argument must have a result value"));
    }

    /// <summary>
    /// The last case fails through a collision: neither Striker nor Keeper matches a position name,
    /// both fall back to none, and the second one meets a key already present. A single unknown
    /// name only gets logged, as in the fixture test.
    /// </summary>
    [Theory]
    [InlineData("{\"marketValue\": {\"parameters\": {}}, " + Dicts + "}", "Argument must have a result value")]
    [InlineData("{\"strongPlayerMaxCompetingPlayerDict\": {}}", "topTalentMaxCompetingPlayerDict")]
    [InlineData("{\"skillExperienceRequirements\": [[100], 5], " + Dicts + "}", "skillExperienceRequirements")]
    [InlineData("{\"strongPlayerMaxCompetingPlayerDict\": {\"Striker\": 1, \"Keeper\": 2}, \"topTalentMaxCompetingPlayerDict\": {}}", "same key")]
    public void ABrokenBalancingFailsTheWholeRead(string json, string message)
    {
        using var context = new ReaderContext();
        // ThrowsAny also accepts types derived from ArgumentException, so the cases may differ in
        // the exact exception.
        var error = Assert.ThrowsAny<ArgumentException>(() => new FieldPlayerBalancingDeserializer().Deserialize(GSData.FromJson(json)));
        Assert.Contains(message, error.Message);
    }
}
