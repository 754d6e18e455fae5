using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>A player has left the realm's scouting list (signed, or his periods ran out).</summary>
public class RemoveFieldPlayerFromScoutingListSignal : Signal<ObjectId>;
