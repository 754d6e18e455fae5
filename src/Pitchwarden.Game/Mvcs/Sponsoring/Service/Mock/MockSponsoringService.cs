/*
 * Implements the sponsoring service with empty methods: neither callback is ever invoked, so a
 * caller must not count on an answer, and no deals or contract reach the model from here.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Service.Mock;

/// <summary>A mock session has no sponsors: nothing answers.</summary>
public class MockSponsoringService : ISponsoringService
{
    public void LoadSponsoringInstances(ObjectId? clubId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) { }

    public void StartSponsoringInstances(ObjectId? clubId, string sponsorshipId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) { }

    public void LoadSponsorships(Action<List<SponsorshipVO>> callback, Action<GSData> errorCallback) { }
}
