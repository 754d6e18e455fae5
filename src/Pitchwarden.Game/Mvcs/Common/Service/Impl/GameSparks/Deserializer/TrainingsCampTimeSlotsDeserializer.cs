/*
 * Stores the time slot settings in the model under the id of the user's own club, since the record
 * itself carries no id. The own club must therefore be known before this reader runs.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The property "TrainingsCampTimeSlots", read into the one entry under the own club's id.</summary>
public class TrainingsCampTimeSlotsDeserializer : BaseDeserializer, IDeserializer<GSData, TrainingsCampTimeSlotsVO>
{
    private readonly IModel<TrainingsCampTimeSlotsVO> model;
    private readonly IClubModel clubModel;

    public TrainingsCampTimeSlotsDeserializer(IModel<TrainingsCampTimeSlotsVO> model, IClubModel clubModel)
    {
        this.model = model;
        this.clubModel = clubModel;
    }

    public TrainingsCampTimeSlotsVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var slots = model.GetById(clubModel.MyClub.id)!;
        slots.updateTimeStamp = GameTimer.Now;
        // Replaces the whole list of days when the key is present, even with an empty list;
        // without the key the held days stay, as does openHoursInAdvance.
        if (data.GetIntList("matchDays") is { } days) slots.matchDays = days;
        DeserializeValue(data.GetFloat("openHoursInAdvance"), ref slots.openHoursInAdvance);
        return slots;
    }

    public GSData? Serialize(TrainingsCampTimeSlotsVO? obj) => throw ReadOnlyFormat();
}
