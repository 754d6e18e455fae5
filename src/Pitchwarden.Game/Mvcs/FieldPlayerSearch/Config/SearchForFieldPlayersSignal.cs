using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;

/// <summary>Search the own realm's players with the query.</summary>
public class SearchForFieldPlayersSignal : Signal<FieldPlayerQueryVO>;
