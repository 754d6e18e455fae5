using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>A row of the sponsor list was chosen.</summary>
public class SponsorshipSelectedSignal : Signal<SponsorshipVO>;
