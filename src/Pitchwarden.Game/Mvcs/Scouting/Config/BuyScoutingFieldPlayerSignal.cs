using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>Sign the entry's player.</summary>
public class BuyScoutingFieldPlayerSignal : Signal<FieldPlayerScoutingVO>;
