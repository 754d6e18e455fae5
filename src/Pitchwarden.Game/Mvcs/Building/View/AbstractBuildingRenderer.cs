/*
 * Finds the list view among the parents when it is first read and keeps it, while subclasses
 * supply what happens when a level is set.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>A part of a level's row; its list is the one among its parents.</summary>
public abstract class AbstractBuildingRenderer : Behaviour, IRenderer<BuildingVO>
{
    private BuildingListView? _listView;
    /// <summary>
    /// Separate from the field because a null result is kept as well: without a list the parents
    /// are searched once.
    /// </summary>
    private bool _looked;

    public BuildingListView? listView
    {
        get
        {
            if (_looked) return _listView;
            _looked = true;
            return _listView = GameObject.GetComponentInParent<BuildingListView>();
        }
        set
        {
            _listView = value;
            _looked = true;
        }
    }

    public abstract BuildingVO? Data { get; set; }
}
