using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Load the club with this id.</summary>
public class LoadClubSignal : Signal<ObjectId>;
