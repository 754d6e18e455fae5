using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.Config;

/// <summary>Load the realm's rumours (the command reads the own club's realm itself).</summary>
public class LoadRumorsSignal : Signal<ObjectId>;
