/*
 * Declares the request for a realm's rumours, answered through success or the optional error
 * callback.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Rumor.Service.Api;

public interface IRumorService
{
    void LoadRumors(ObjectId? realmId, Action<List<RumorVO>> success, Action<GSData>? error);
}
