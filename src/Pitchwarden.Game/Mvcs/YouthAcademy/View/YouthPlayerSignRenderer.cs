/*
 * Keeps the row's youth player and, on a press, dispatches the cell's GameObject.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The row's sign button.</summary>
public class YouthPlayerSignRenderer : Behaviour, IRenderer<YouthPlayerVO>, ISignalProvider<SignListYouthPlayerSignal>
{
    public SignListYouthPlayerSignal signSignal = new();
    public YouthPlayerVO? _data;

    public YouthPlayerVO? Data { get => _data; set => _data = value; }

    public SignListYouthPlayerSignal GetSignal(SignListYouthPlayerSignal? sample) => signSignal;

    /// <summary>
    /// Listeners get the cell only; YouthPlayerListView takes the player from its _data, and a null
    /// there raises nothing.
    /// </summary>
    public void OnSign() => signSignal.Dispatch(GameObject);
}
