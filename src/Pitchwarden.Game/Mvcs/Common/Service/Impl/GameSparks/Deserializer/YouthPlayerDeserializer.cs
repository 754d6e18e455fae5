/*
 * Turns a backend record into a youth player. The object comes from the youth player model when
 * there is one, so a repeated read updates the instance the model returns for that id. Perk and
 * club are resolved by id through their models, plain fields are read through the base class
 * helpers, and the field player model then derives stars and age. The derived values depend on
 * fields read earlier in the same call, so the order of the steps matters.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A youth player, read in place into the shared instance of its id (a fresh object when the context keeps no
/// youth players). "perkId" names the bound perk's instance here; the stars come from the potential as read, and a
/// positive birth time replaces the age.
/// </summary>
public class YouthPlayerDeserializer : BaseDeserializer, IDeserializer<GSData, YouthPlayerVO>
{
    private readonly IClubModel clubModel;
    private readonly IModel<YouthPlayerVO>? youthPlayerModel;
    private readonly IModel<AcademyPerkVO>? perkModel;
    private readonly IFieldPlayerModel fieldPlayerModel;

    /// <summary>
    /// The youth player and perk models may be null, and each has its own fallback in Deserialize;
    /// the club and field player models are used unchecked and must be given.
    /// </summary>
    public YouthPlayerDeserializer(IClubModel clubModel, IModel<YouthPlayerVO>? youthPlayerModel, IModel<AcademyPerkVO>? perkModel,
        IFieldPlayerModel fieldPlayerModel)
    {
        this.clubModel = clubModel;
        this.youthPlayerModel = youthPlayerModel;
        this.perkModel = perkModel;
        this.fieldPlayerModel = fieldPlayerModel;
    }

    public YouthPlayerVO? Deserialize(GSData? data)
    {
        // Null data means no player and gives null, while a record without an id counts as broken
        // and throws.
        if (data == null) return null;
        var id = DeserializeId(data, "_id") ?? throw new FormatException("A youth player record has no id");
        // With a model, the lookup must hand back an instance for this id, because the next line
        // already writes to it.
        var yp = youthPlayerModel != null ? youthPlayerModel.GetById(id)! : new YouthPlayerVO { id = id };
        yp.updateTimeStamp = GameTimer.Now;
        // Without a perk model the perk stays as it was.
        if (perkModel != null) yp.perk = perkModel.GetById(DeserializeId(data, "perkId"));
        yp.club = clubModel.GetById(DeserializeId(data, "clubId"));
        DeserializeValue(data.GetString("firstName"), ref yp.firstName);
        DeserializeValue(data.GetString("lastName"), ref yp.lastName);
        DeserializeValue(data.GetInt("age"), ref yp.age);
        DeserializeValue(data.GetLong("birthTime"), ref yp.birthTime);
        DeserializeValue(data.GetFloat("experience"), ref yp.experience);
        DeserializeValue(data.GetInt("scoutingLevel"), ref yp.scoutingLevel);
        DeserializeValue(data.GetFloat("strength"), ref yp.strength);
        DeserializeValue(data.GetFloat("strengthMin"), ref yp.strengthMin);
        DeserializeValue(data.GetFloat("strengthMax"), ref yp.strengthMax);
        DeserializeValue(data.GetFloat("possibleStrength"), ref yp.possibleStrength);
        DeserializeValue(data.GetFloat("possibleStrengthMin"), ref yp.possibleStrengthMin);
        DeserializeValue(data.GetFloat("possibleStrengthMax"), ref yp.possibleStrengthMax);
        DeserializeValue(data.GetLong("expiteTimeStamp"), ref yp.expiteTimeStamp);
        DeserializeValue(data.GetLong("startTimeStamp"), ref yp.startTimeStamp);
        DeserializeValue(data.GetInt("salary"), ref yp.salary);
        DeserializeValue(data.GetInt("contractDuration"), ref yp.contractDuration);
        DeserializeValue(data.GetLong("tickDuration"), ref yp.tickDuration);
        // Must come after possibleStrength is read; placed higher, it would rate the value left
        // from the previous read.
        yp.potentialStars = fieldPlayerModel.CalculatePotentialStars(yp.possibleStrength);
        DeserializeEnum(data, "position", ref yp.position);
        // Has to follow the reads of both age and birthTime. With a birthTime of 0 the age read
        // above stands; any positive value replaces it with the calculated age.
        if (yp.birthTime > 0) yp.age = fieldPlayerModel.CalculateAge(yp.birthTime);
        return yp;
    }


    public GSData? Serialize(YouthPlayerVO? obj) => throw ReadOnlyFormat();
}
