using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>
/// Builds the squad-dynamic tile once its page is in place, so the tile's views register with the context of the
/// page they are shown on rather than with the session's first context.
/// </summary>
public class SquadDynamicTileSlot : Behaviour
{
    protected override void Start()
    {
        if (GameObject.Children.Count == 0) SquadDynamicScreen.BuildTile(GameObject);
    }
}
