using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>A line-up row's going-out button: the row's player, or null when he is deselected.</summary>
public class SetPlayerGoOutSignal : Signal<MatchStateFieldPlayerVO>;
