using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Config;

/// <summary>Sign a deal for the club.</summary>
public class StartSponsoringInstanceSignal : Signal<ClubVO, SponsorshipVO>;
