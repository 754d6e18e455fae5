using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The player has confirmed the data-protection terms.</summary>
public class DsgvoAcceptedSignal : Signal;
