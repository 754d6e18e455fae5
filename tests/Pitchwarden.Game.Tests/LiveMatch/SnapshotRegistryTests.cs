/*
 * Verifies that the deserializer registry can build the match snapshot reader together with the
 * readers it needs for a club's side data. The models those readers depend on are bound as values
 * first, then the readers are requested by source and target type, and last a stored JSON snapshot
 * is read through the same service.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class SnapshotRegistryTests
{
    [Fact]
    public void SnapshotReaderIsBuiltFromTheRegistryWithItsSideReaders()
    {
        using var ctx = new ReaderContext();
        var formations = new BaseModel<FormationVO>();
        var formation = new FormationVO { id = "formation442", updateTimeStamp = 1 };
        // Fills the whole positions array so that no slot can be null.
        for (var i = 0; i < formation.positions.Length; i++) formation.positions[i] = new FormationPositionVO();
        formations.Add(formation);
        // Bindings come before the first GetDeserializer call, since the readers get their models
        // from this binder.
        ctx.Binder.Bind<IModel<FormationVO>>().ToValue(formations);
        ctx.Binder.Bind<IModel<TeamSkillVO>>().ToValue(new BaseModel<TeamSkillVO>());
        ctx.Binder.Bind<IModel<TacticSettingVO>>().ToValue(new BaseModel<TacticSettingVO>());
        ctx.Binder.Bind<ITacticSettingsInstanceModel>().ToValue(new TacticSettingsInstanceModel());
        ctx.Binder.Bind<IClubPreparationInstanceModel>().ToValue(new ClubPreparationInstanceModel());
        ctx.Binder.Bind<IClubPreparationConfigurationModel>().ToValue(new ClubPreparationConfigurationModel());
        ctx.Binder.Bind<IModel<SquadDynamicVO>>().ToValue(new BaseModel<SquadDynamicVO>());
        Assert.IsType<MatchDetailDeserializer>(ctx.Service.GetDeserializer<GSData, MatchSnapshotVO>());
        Assert.IsType<TacticSettingsInstanceDeserializer>(ctx.Service.GetDeserializer<GSData, TacticSettingsInstanceVO>());
        var snapshot = ctx.Service.Deserialize<GSData, MatchSnapshotVO>(ReaderContext.Fixture("Match/snapshot.json"))!;
        // All three side objects must come out non-null and marked as belonging to a snapshot,
        // which covers the nested readers and not just the outer one.
        Assert.True(snapshot.clubHome!.tacticSettings!.isSnapShot);
        Assert.True(snapshot.clubHome.preparation!.isSnapshot);
        Assert.True(snapshot.clubHome.squadDynamic!.isSnapshot);
    }
}
