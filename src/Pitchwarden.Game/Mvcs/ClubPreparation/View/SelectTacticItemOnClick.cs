using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>Centres the card list on the card of a selection id (an effect's name); the first card of an id wins.</summary>
public class SelectTacticItemOnClick : Behaviour
{
    public readonly Dictionary<string, int> listMapping = new();
    public UiCenterOnChild? centerOnChild;
    private List<GameObject>? _elements;

    /// <summary>The cards in list order; nothing is centred before they were collected once.</summary>
    public void CollectElements()
    {
        _elements = new List<GameObject>();
        foreach (var child in GameObject.Children)
            if (child.GetComponent<ClubPreparationRenderer>() != null) _elements.Add(child);
    }

    /// <summary>Centres the card beside the centred one (step -1 or 1), staying on the first and the last.</summary>
    public void MoveBy(int step)
    {
        CollectElements();
        if (_elements!.Count == 0) return;
        var centre = centerOnChild ?? GameObject.GetComponent<UiCenterOnChild>();
        var at = centre?.CenteredObject is { } centred ? _elements.IndexOf(centred) : -1;
        var next = Math.Clamp(at < 0 ? 0 : at + step, 0, _elements.Count - 1);
        centre?.CenterOn(_elements[next]);
    }

    public void MoveToId(string id)
    {
        if (_elements == null) return;
        try
        {
            CollectElements();
            listMapping.Clear();
            for (var i = 0; i < _elements.Count; i++)
                if (_elements[i].GetComponent<ClubPreparationRenderer>()?.selectionId is { } selection) listMapping.TryAdd(selection, i);
            if (listMapping.TryGetValue(id, out var index)) (centerOnChild ?? GameObject.GetComponent<UiCenterOnChild>())?.CenterOn(_elements[index]);
        }
        catch (Exception e)
        {
            Log.Warning("somethin wrong in team tactic select: " + e.StackTrace);
        }
    }
}
