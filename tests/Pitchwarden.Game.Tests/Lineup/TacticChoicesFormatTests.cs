using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Lineup;

public class TacticChoicesFormatTests
{
    [Fact]
    public void AnIndexChoosesThatOptionAndWritesBackTheSameChoices()
    {
        Engine.Reset(new FakeDeviceClock());
        var catalogue = new BaseModel<TacticSettingVO>();
        new TacticSettingsDeserializer(catalogue).Deserialize(GSData.FromJson("""
            {"side": {"locaKey": "s", "options": [{"name": "SideTactics_Center", "requiredEffectAmount": 0},
              {"name": "SideTactics_Left", "requiredEffectAmount": 0}, {"name": "SideTactics_Right", "requiredEffectAmount": 0}]},
             "defense": {"locaKey": "d", "options": [{"name": "DefenseTactics_DefaultDefense", "requiredEffectAmount": 0}]}}
            """));
        var instances = new TacticSettingsInstanceModel { tacticSettingModel = catalogue };
        var reader = new TacticSettingsInstanceDeserializer(instances, catalogue, new ClubModel(), new MatchModel());
        var instance = reader.Deserialize(GSData.FromJson(
            """{"matchId": {"$oid": "m"}, "clubId": {"$oid": "c"}, "settings": {"side": 2, "defense": 0}}"""))!;
        Assert.Equal(ClubTacticOptionName.SideTactics_Right, instance.settings["side"].name);
        Assert.Equal("""{"side":2,"defense":0}""", reader.Serialize(instance)!.JSON);

        // an option that is not the catalogue's is left out
        instance.settings["defense"] = new TacticOptionVO();
        Assert.Equal("""{"side":2}""", reader.Serialize(instance)!.JSON);
    }
}
