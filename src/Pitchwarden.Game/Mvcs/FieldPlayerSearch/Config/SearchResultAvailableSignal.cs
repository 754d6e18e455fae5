using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;

/// <summary>The players a search found.</summary>
public class SearchResultAvailableSignal : Signal<List<FieldPlayerVO>>;
