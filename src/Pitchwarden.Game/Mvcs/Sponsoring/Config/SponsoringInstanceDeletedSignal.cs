using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Config;

/// <summary>A contract ended: by its end timer or by the backend's push.</summary>
public class SponsoringInstanceDeletedSignal : Signal<SponsoringInstanceVO>;
