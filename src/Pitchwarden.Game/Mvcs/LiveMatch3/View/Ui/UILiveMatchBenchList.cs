using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>The rows of the live bench list.</summary>
public class UILiveMatchBenchList : UIList<FieldPlayerVO>;
