/*
 * Finds the player table's list view, either assigned or taken from the playerlist object, and on
 * each OnSwitch passes the two name lists to its list in alternating order.
 */
using Pitchwarden.Platform.Engine;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Switches, on every press, between two sets of state handlers enabled on every row.</summary>
public class CustomStateHandlerSelector : Behaviour
{
    public ListView<FieldPlayerVO>? listView;
    public GameObject? playerlist;
    public List<string> activateStateHandlerNames = new();
    public List<string> deactivateStateHandlerNames = new();
    public bool swap;

    /// <summary>
    /// A miss here is not an error yet; OnSwitch searches again and only then throws.
    /// </summary>
    protected override void Awake() => listView ??= playerlist?.GetComponent<ListView<FieldPlayerVO>>();

    public void OnSwitch()
    {
        listView ??= playerlist?.GetComponent<ListView<FieldPlayerVO>>();
        if (listView == null) throw new InvalidOperationException("No listview found");
        var list = listView.list ?? throw new InvalidOperationException("No listview found");
        if (swap) list.SwitchComponentState(activateStateHandlerNames, deactivateStateHandlerNames);
        else list.SwitchComponentState(deactivateStateHandlerNames, activateStateHandlerNames);
        // Flipped last, so a press that throws leaves the order for the next press unchanged.
        swap = !swap;
    }
}
