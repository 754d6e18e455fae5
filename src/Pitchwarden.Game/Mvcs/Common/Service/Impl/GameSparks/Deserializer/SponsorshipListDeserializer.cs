/*
 * Turns the sponsoring record into a new list of deals, using each key as the deal's id. The base
 * amounts come from the record, and the sponsoring model scales them to a league step chosen once
 * per read. Null data gives null, while a record without usable entries gives an empty list.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Impl;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The deals of "Sponsoring", one per key in key order, their amounts scaled to my club's league step (5 before it is known).</summary>
public class SponsorshipListDeserializer : BaseDeserializer, IDeserializer<GSData, List<SponsorshipVO>>
{
    private readonly IClubModel clubModel;
    private readonly ISponsoringModel sponsoringModel;

    public SponsorshipListDeserializer(IClubModel clubModel, ISponsoringModel sponsoringModel)
    {
        this.clubModel = clubModel;
        this.sponsoringModel = sponsoringModel;
    }

    public List<SponsorshipVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Read once before the loop, so the whole list is scaled to the same step. The scaled
        // amounts are fixed at this moment and do not follow a later change of the club's step.
        var step = clubModel.HasMyClub ? clubModel.MyClub.leagueStep : SponsoringModel.DefaultEntryStep;
        var list = new List<SponsorshipVO>();
        foreach (var (id, value) in data.BaseData)
        {
            // A value that is not a record is skipped without a log entry.
            if (value is not GSData record) continue;
            var deal = new SponsorshipVO { sponsorshipId = id, loca_key = record.GetString("loca_key") };
            DeserializeEnum(record, "trigger", ref deal.trigger);
            DeserializeValue(record.GetLong("duration"), ref deal.duration);
            DeserializeValue(record.GetInt("currency1"), ref deal.baseCurrency1);
            DeserializeValue(record.GetInt("currency2"), ref deal.baseCurrency2);
            // The base amounts must be read before this point. They stay on the deal beside the
            // scaled ones, so scaling again can start from them.
            deal.currency1 = sponsoringModel.CalculateSponsoringPrizeForLeagueStep(deal.baseCurrency1, step);
            deal.currency2 = sponsoringModel.CalculateSponsoringPrizeForLeagueStep(deal.baseCurrency2, step);
            list.Add(deal);
        }
        return list;
    }

    public GSData? Serialize(List<SponsorshipVO>? obj) => throw ReadOnlyFormat();
}
