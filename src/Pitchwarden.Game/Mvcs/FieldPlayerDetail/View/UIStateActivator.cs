using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>Switches on the objects of the screen's page and off those of the others.</summary>
public class UIStateActivator : Behaviour
{
    public List<(FieldPlayerDetailState state, GameObject? target)> states = new();

    public void SetState(FieldPlayerDetailState state)
    {
        foreach (var (s, target) in states) target?.SetActive(s == state);
    }
}
