using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>A youth player was signed or let go.</summary>
public class YouthPlayerRemovedSignal : Signal;
