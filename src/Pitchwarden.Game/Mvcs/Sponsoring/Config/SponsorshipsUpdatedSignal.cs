using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Config;

/// <summary>The catalogue was read (or scaled again).</summary>
public class SponsorshipsUpdatedSignal : Signal<List<SponsorshipVO>>;
