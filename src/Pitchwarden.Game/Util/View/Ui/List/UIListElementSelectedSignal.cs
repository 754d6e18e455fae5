using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>A row was selected; the payload is the row's object.</summary>
public class UIListElementSelectedSignal : Signal<GameObject>;
