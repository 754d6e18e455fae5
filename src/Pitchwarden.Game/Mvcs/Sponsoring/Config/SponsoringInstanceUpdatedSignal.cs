using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Config;

/// <summary>A contract was loaded or started.</summary>
public class SponsoringInstanceUpdatedSignal : Signal<SponsoringInstanceVO>;
