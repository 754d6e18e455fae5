/*
 * Requests a load of the fan bonus; FansContext dispatches it before launching.
 */
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Config;

public class LoadFanBonusSignal : Signal;
