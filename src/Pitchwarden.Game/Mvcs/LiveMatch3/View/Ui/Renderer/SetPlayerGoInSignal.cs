using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>A bench row's coming-in button: the row's player, or null when he is deselected.</summary>
public class SetPlayerGoInSignal : Signal<FieldPlayerVO>;
