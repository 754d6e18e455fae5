using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>Shows another object exactly while this one is active.</summary>
public class ShowWith : Behaviour
{
    public GameObject? other;

    protected override void OnEnable() => other?.SetActive(true);

    protected override void OnDisable() => other?.SetActive(false);
}
