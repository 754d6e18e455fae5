/*
 * Turns one backend record into an academy perk by filling the instance that the perk model holds
 * for its id, so code already holding that perk sees the new values. The id is resolved first,
 * then the club and youth player are looked up in their own models, while plain values go through
 * the base class's rules. Reading is the only direction; writing throws.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A perk of the academy's set, read in place into the shared instance of its id. "unlockedUntil" and
/// "youthPlayerId" always assign: a record without them clears them. "perkId" is the perk's kind here.
/// </summary>
public class AcademyPerkDeserializer : BaseDeserializer, IDeserializer<GSData, AcademyPerkVO>
{
    private readonly IClubModel clubModel;
    private readonly IModel<AcademyPerkVO> perkModel;
    private readonly IModel<YouthPlayerVO> youthPlayerModel;

    public AcademyPerkDeserializer(IClubModel clubModel, IModel<AcademyPerkVO> perkModel, IModel<YouthPlayerVO> youthPlayerModel)
    {
        this.clubModel = clubModel;
        this.perkModel = perkModel;
        this.youthPlayerModel = youthPlayerModel;
    }

    public AcademyPerkVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Resolved before any field is written, so a record that yields no perk throws and leaves
        // nothing half updated.
        var perk = perkModel.GetById(DeserializeId(data, "_id")) ?? throw new FormatException("A perk record has no id");
        perk.updateTimeStamp = GameTimer.Now;
        // Assigned on every read, unlike the values below, which stay as they were when their key
        // is absent.
        perk.club = clubModel.GetById(DeserializeId(data, "clubId"));
        DeserializeValue(data.GetInt("increase"), ref perk.increase);
        DeserializeValue(data.GetInt("rarity"), ref perk.rarity);
        DeserializeValue(data.GetLong("createdTimeStamp"), ref perk.createdTimeStamp);
        DeserializeValue(data.GetLong("endTimeStamp"), ref perk.endTimeStamp);
        DeserializeValue(data.GetLong("duration"), ref perk.duration);
        DeserializeValue(data.GetBoolean("premiumPerk"), ref perk.premium);
        perk.unlockedUntil = data.GetLong("unlockedUntil");
        perk.youthPlayer = youthPlayerModel.GetById(DeserializeId(data, "youthPlayerId"));
        // Accepts a number or a member name; an unknown name is logged and the old kind stays,
        // while a number is taken unchecked.
        DeserializeEnum(data, "perkId", ref perk.perkId);
        return perk;
    }

    public GSData? Serialize(AcademyPerkVO? obj) => throw ReadOnlyFormat();
}
