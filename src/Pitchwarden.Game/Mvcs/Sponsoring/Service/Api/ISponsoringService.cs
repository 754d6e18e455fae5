/*
 * Lets commands fetch the club's contract, start one and fetch the deals; results and errors come
 * back through callbacks, and a contract result may be null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;

public interface ISponsoringService
{
    void LoadSponsoringInstances(ObjectId? clubId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback);

    void StartSponsoringInstances(ObjectId? clubId, string sponsorshipId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback);

    void LoadSponsorships(Action<List<SponsorshipVO>> callback, Action<GSData> errorCallback);
}
