using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;

/// <summary>A search failed; the form may be sent again.</summary>
public class SearchForFieldPlayersFailedSignal : Signal;
