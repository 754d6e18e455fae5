using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Starts a mock session: dispatched once by the launch of a mock first context.</summary>
public class InitMockSessionSignal : Signal;
