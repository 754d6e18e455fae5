/*
 * Reads a hired staff record into the instance that the instance model returns for its "_id", and
 * links it to its catalogue entry and its player through their own models. Effects of this hire
 * come from the injected property deserializer and are stored on the instance, apart from those on
 * the catalogue entry. Serialize throws.
 */
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A hired staff member, read in place into the shared instance of its id.</summary>
public class EmployerInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, EmployerInstanceVO>
{
    private readonly IEmployerInstanceModel instanceModel;
    private readonly IEmployerModel employerModel;
    private readonly IPlayerModel playerModel;
    private readonly IDeserializer<GSData, EmployerPropertyVO> propertyDeserializer;

    public EmployerInstanceDeserializer(IEmployerInstanceModel instanceModel, IEmployerModel employerModel, IPlayerModel playerModel,
        IDeserializer<GSData, EmployerPropertyVO> propertyDeserializer)
    {
        this.instanceModel = instanceModel;
        this.employerModel = employerModel;
        this.playerModel = playerModel;
        this.propertyDeserializer = propertyDeserializer;
    }

    public EmployerInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // A null from the model's lookup is what raises the exception, before any field has been
        // touched.
        var instance = instanceModel.GetById(DeserializeId(data, "_id")) ?? throw new FormatException("A hired staff record has no id");
        // Here a missing or empty short code isn't an error, unlike in EmployerDeserializer; the
        // instance keeps the employer it already has.
        if (data.GetString("shortCode") is { Length: > 0 } shortCode) instance.employer = employerModel.GetByShortCode(shortCode);
        // Only a missing id is skipped; an empty string still goes to the player model.
        if (data.GetString("playerId") is { } playerId) instance.player = playerModel.GetById(playerId);
        DeserializeValue(data.GetLong("startTime"), ref instance.startTime);
        DeserializeValue(data.GetLong("endTime"), ref instance.endTime);
        if (data.GetGSData("properties") is { } properties) instance.properties = propertyDeserializer.Deserialize(properties);
        // The stamp is the game timer's time of this read, not a value from the record. It is set
        // last, so if an earlier step throws, the instance can hold some new values under its old
        // stamp.
        instance.updateTimeStamp = GameTimer.Now;
        return instance;
    }

    public GSData? Serialize(EmployerInstanceVO? obj) => throw ReadOnlyFormat();
}
