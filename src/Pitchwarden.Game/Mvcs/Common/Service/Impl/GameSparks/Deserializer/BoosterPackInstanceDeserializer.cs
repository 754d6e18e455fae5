/*
 * Updates the shared instance of an owned pack and links it to its catalogue pack, both found by
 * id through their models.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>An owned pack ("id", "packId"); its drops are left as they are.</summary>
public class BoosterPackInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, BoosterPackInstanceVO>
{
    private readonly IModel<BoosterPackInstanceVO> instanceModel;
    private readonly IModel<BoosterPackVO> packModel;

    public BoosterPackInstanceDeserializer(IModel<BoosterPackInstanceVO> instanceModel, IModel<BoosterPackVO> packModel)
    {
        this.instanceModel = instanceModel;
        this.packModel = packModel;
    }

    public BoosterPackInstanceVO? Deserialize(GSData? data)
    {
        // Missing data and an id that resolves to no instance both end in null, without an
        // exception or a log entry.
        if (data == null || instanceModel.GetById(data.GetString("id")) is not { } instance) return null;
        instance.updateTimeStamp = GameTimer.Now;
        // The link changes only when the key is present, so a partial record keeps the known pack;
        // a present key assigns whatever the model returns.
        if (data.ContainsKey("packId")) instance.boosterPack = packModel.GetById(data.GetString("packId"));
        return instance;
    }

    public GSData? Serialize(BoosterPackInstanceVO? obj) => throw ReadOnlyFormat();
}
