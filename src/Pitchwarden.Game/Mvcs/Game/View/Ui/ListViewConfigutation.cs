using Pitchwarden.Game.Util.View.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>One named column set of a list view.</summary>
public class ListViewConfigutation
{
    public string name = "";
    /// <summary>One template per column, left to right.</summary>
    public List<SceneTemplate?> propertyRenderer = new();
    /// <summary>Relative width of each column.</summary>
    public List<float>? sizes = new();
    public List<bool> sortableFlags = new();
}
