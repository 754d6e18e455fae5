using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the cup tile. The current cup and its update signal come with the competitions; until then the club has
/// no cup, and the tile shows its no-cup state and the not-qualified dialog.
/// </summary>
public class TournamentPreviewMediator : Mediator
{
    [Inject] public TournamentPreviewView view = null!;

    public override void OnRegister() => view.Data = null;
}
