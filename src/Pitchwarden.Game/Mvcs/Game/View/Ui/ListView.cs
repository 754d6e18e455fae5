using Pitchwarden.Game.Util.View.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>The screen-side owner of a row list: the row template and the named column sets.</summary>
public abstract class ListView : FrameworkView
{
    public SceneTemplate? listElementTemplate;
    public List<ListViewConfigutation> configurations = new();
    public int currentConfigurationIndex = -1;
    public List<string> disabledComponents = new();

    /// <summary>Called once the view's fields are set up: short sortable flags are padded with true.</summary>
    public void OnAfterDeserialize()
    {
        foreach (var c in configurations)
            while (c.sortableFlags.Count < c.propertyRenderer.Count) c.sortableFlags.Add(true);
    }
}
