using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>Load the catalogue, then the hired staff (the staff shop).</summary>
public class LoadEmployerInstancesSignal : Signal;
