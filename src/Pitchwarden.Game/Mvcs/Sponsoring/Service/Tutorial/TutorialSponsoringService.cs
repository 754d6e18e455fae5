/*
 * Serves sponsoring requests during the tutorial: loading the contract answers at once with null,
 * while starting one or loading the deals throws NotSupportedException instead of using the error
 * callback.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Service.Tutorial;

/// <summary>The tutorial's club has no contract; it signs none through this service.</summary>
public class TutorialSponsoringService : ISponsoringService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    /// <summary>
    /// The callback runs before this method returns, so a caller must have its state ready, such as
    /// Retain, before the call.
    /// </summary>
    public void LoadSponsoringInstances(ObjectId? clubId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) => callback(null);

    public void StartSponsoringInstances(ObjectId? clubId, string sponsorshipId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) =>
        throw new NotSupportedException("The tutorial starts no sponsoring contract");

    public void LoadSponsorships(Action<List<SponsorshipVO>> callback, Action<GSData> errorCallback) =>
        throw new NotSupportedException("The tutorial loads no sponsorships");
}
