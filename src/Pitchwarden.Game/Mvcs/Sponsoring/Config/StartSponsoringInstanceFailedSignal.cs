using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Config;

/// <summary>The backend did not start the deal; the list may be chosen from again.</summary>
public class StartSponsoringInstanceFailedSignal : Signal<SponsorshipVO>;
