/*
 * Answers a rumour load at once, inside the call, with a new empty list; the realm and the error
 * callback are not used.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Rumor.Service.Mock;

/// <summary>Rumours without a backend: there are none.</summary>
public class MockRumorService : IRumorService
{
    public void LoadRumors(ObjectId? realmId, Action<List<RumorVO>> success, Action<GSData>? error) => success(new List<RumorVO>());
}
