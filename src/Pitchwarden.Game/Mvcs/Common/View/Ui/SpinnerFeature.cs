using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>The loading indicator screens switch on while they wait for the backend, with an optional blocking tile.</summary>
public class SpinnerFeature : Behaviour
{
    public GameObject? blockedTile;

    protected override void Start() => SetShown(true);

    public void StartLoading() => SetShown(true);

    public void FinishLoading() => SetShown(false);

    private void SetShown(bool shown)
    {
        if (IsDestroyed || GameObject.IsDestroyed) return;
        GameObject.SetActive(shown);
        if (blockedTile is { IsDestroyed: false }) blockedTile.SetActive(shown);
    }
}
