using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Remembers, per restore object name and for as long as the program runs, the sort button last pressed.</summary>
public class UIListSortOrderRestore : Behaviour
{
    public static readonly Dictionary<string, UISortButton> states = new();

    public IUIList? list;

    public void AddSortButton(UISortButton button) => states[GameObject.Name] = button;

    protected override void Start() => Restore();

    public void Restore()
    {
        if (list != null && states.TryGetValue(GameObject.Name, out var button)) button.SortList(list);
    }
}
