using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.Config;

/// <summary>Show this rumour as a toast now.</summary>
public class NewRumorToastMessageSignal : Signal<RumorVO>;
