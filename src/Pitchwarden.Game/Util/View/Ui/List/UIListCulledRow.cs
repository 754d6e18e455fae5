using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Marks a row the list switched off only because it is out of view.</summary>
public sealed class UIListCulledRow : Component;
