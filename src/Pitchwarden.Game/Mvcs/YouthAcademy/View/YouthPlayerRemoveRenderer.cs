/*
 * Keeps the row's youth player and, on a press, dispatches the cell's GameObject.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The row's dismiss button.</summary>
public class YouthPlayerRemoveRenderer : Behaviour, IRenderer<YouthPlayerVO>, ISignalProvider<RemoveListYouthPlayerSignal>
{
    public RemoveListYouthPlayerSignal removeSignal = new();
    public YouthPlayerVO? _data;

    public YouthPlayerVO? Data { get => _data; set => _data = value; }

    public RemoveListYouthPlayerSignal GetSignal(RemoveListYouthPlayerSignal? sample) => removeSignal;

    /// <summary>
    /// The signal carries the cell, not the player; YouthPlayerListView reads _data back from it
    /// and ignores a null one.
    /// </summary>
    public void OnRemove() => removeSignal.Dispatch(GameObject);
}
