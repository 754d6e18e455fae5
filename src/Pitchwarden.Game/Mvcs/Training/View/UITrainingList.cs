/*
 * Keeps the balancing and the player that a list's cards share, and passes them on through Give.
 * Each setter stores its value and updates the cards that exist, while OnListElementCreated serves
 * a card made later, so values may be set before or after the list is filled.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>A slot's training cards; each card hears the balancing and the slot's player.</summary>
public class UITrainingList : UIList<TrainingVO>
{
    private FieldPlayerBalancingVO? _balancing;
    private FieldPlayerVO? _fieldPlayer;

    public FieldPlayerBalancingVO? Balancing
    {
        set
        {
            _balancing = value;
            foreach (var row in _listElementCache) Give(row);
        }
    }

    public FieldPlayerVO? FieldPlayer
    {
        get => _fieldPlayer;
        set
        {
            _fieldPlayer = value;
            foreach (var row in _listElementCache) Give(row);
        }
    }

    protected override void OnListElementCreated(GameObject row) => Give(row);

    private void Give(GameObject row)
    {
        // A null balancing is held back, while a null player below is passed on, so that a card
        // hears when the slot has none.
        if (_balancing != null && row.GetComponent<IRenderer<FieldPlayerBalancingVO>>() is { } balancing) balancing.Data = _balancing;
        if (row.GetComponent<IRenderer<FieldPlayerVO>>() is { } player) player.Data = _fieldPlayer;
    }
}
