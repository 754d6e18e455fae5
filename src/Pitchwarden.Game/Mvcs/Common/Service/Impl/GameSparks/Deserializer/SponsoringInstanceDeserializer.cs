using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A club's contract ("instance", and the push "sponsoringInstanceDeleted"), new on every read. A contract naming a
/// deal the catalogue does not hold reads as no contract, logged, rather than ending the caller's handling.
/// </summary>
public class SponsoringInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, SponsoringInstanceVO>
{
    private readonly Club.Model.Api.IClubModel clubModel;
    private readonly ISponsoringModel sponsoringModel;

    public SponsoringInstanceDeserializer(Club.Model.Api.IClubModel clubModel, ISponsoringModel sponsoringModel)
    {
        this.clubModel = clubModel;
        this.sponsoringModel = sponsoringModel;
    }

    public SponsoringInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var deal = sponsoringModel.GetById(data.GetString("sponsorshipId") ?? "");
        if (deal == null)
        {
            Log.Error("A sponsoring contract names no known deal: " + data.JSON);
            return null;
        }
        var instance = new SponsoringInstanceVO { club = clubModel.GetById(DeserializeId(data, "clubId")), sponsorship = deal };
        DeserializeValue(data.GetLong("startTime"), ref instance.startTime);
        DeserializeValue(data.GetLong("endTime"), ref instance.endTime);
        return instance;
    }

    public GSData? Serialize(SponsoringInstanceVO? obj) => throw ReadOnlyFormat();
}
