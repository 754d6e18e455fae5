/*
 * Fills the shared building instance of a record's id and connects it to its level, skin and
 * player through their models. The id is resolved first, and a record without a usable one throws
 * before anything is changed. Times and the running flag keep their values when absent, which lets
 * a partial record update a running building.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A building instance, read in place into the shared instance of its id. A record without a skin clears the skin.</summary>
public class BuildingInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, BuildingInstanceVO>
{
    private readonly IModel<BuildingInstanceVO> instanceModel;
    private readonly IBuildingModel buildingModel;
    private readonly IBuildingSkinModel skinModel;
    private readonly IPlayerModel playerModel;

    public BuildingInstanceDeserializer(IModel<BuildingInstanceVO> instanceModel, IBuildingModel buildingModel, IBuildingSkinModel skinModel,
        IPlayerModel playerModel)
    {
        this.instanceModel = instanceModel;
        this.buildingModel = buildingModel;
        this.skinModel = skinModel;
        this.playerModel = playerModel;
    }

    public BuildingInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var instance = instanceModel.GetById(DeserializeId(data, "_id")) ?? throw new FormatException("A building instance has no id");
        DeserializeValue(data.GetLong("startTime"), ref instance.startTime);
        DeserializeValue(data.GetLong("endTime"), ref instance.endTime);
        DeserializeValue(data.GetBoolean("isRunning"), ref instance.isRunning);
        // An absent or empty skin id sets the skin to null, so a partial record has to repeat the
        // skin id to keep it.
        instance.currentSkin = data.GetString("skinId") is { Length: > 0 } skinId ? skinModel.GetById(skinId) : null;
        // Here an absent or empty id keeps the current link, and the same goes for the player
        // below.
        if (data.GetString("buildingId") is { Length: > 0 } buildingId) instance.building = buildingModel.GetById(buildingId);
        if (data.GetString("playerId") is { Length: > 0 } playerId) instance.player = playerModel.GetById(playerId);
        // Stamped after all fields are set, so a read that fails on the id leaves the old stamp.
        instance.updateTimeStamp = GameTimer.Now;
        return instance;
    }

    public GSData? Serialize(BuildingInstanceVO? obj) => throw ReadOnlyFormat();
}
