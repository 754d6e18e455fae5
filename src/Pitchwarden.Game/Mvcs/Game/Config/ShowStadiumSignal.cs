using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Flies the city camera into the stadium and opens the live-match screen there.</summary>
public class ShowStadiumSignal : Signal<LiveMatchSetup>;
