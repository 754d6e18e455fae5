using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Config;

/// <summary>The transfers screen shows this list (a search result, a club's squad) instead of the market.</summary>
public class CustomFieldPlayerListRecievedSignal : Signal<List<FieldPlayerVO>>;
