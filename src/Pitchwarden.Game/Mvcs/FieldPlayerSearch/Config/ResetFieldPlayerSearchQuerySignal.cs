using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;

/// <summary>Sets the search form to the query (the tutorial leads a search this way).</summary>
public class ResetFieldPlayerSearchQuerySignal : Signal<FieldPlayerQueryVO>;
