using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>A comparer of rows (their scene objects) with a direction.</summary>
public interface IColumnComparer : IColumnComparer<GameObject>;
