using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Holds the screens opened when a league starts or finishes.</summary>
public class SignalContentLoaderView : Platform.Mvcs.View
{
    public Prefab? leagueStartedContextPrefab;
    public Prefab? leagueFinishedContextPrefab;

    public UiCenterOnChild? centerOnChild => GameObject.GetComponentInParent<UiCenterOnChild>();
}
