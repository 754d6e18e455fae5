using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Makes one new row object for a row list.</summary>
public delegate GameObject CreateListElement();
