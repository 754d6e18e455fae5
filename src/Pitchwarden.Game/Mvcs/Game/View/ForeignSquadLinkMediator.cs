using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// Opens the squad of the club its cell shows, once the club and its players are loaded; a computer club's squad
/// cannot be viewed, which a dialog says.
/// </summary>
public class ForeignSquadLinkMediator : MenuLinkMediator
{
    [Inject] public ShowSquadByClubSignal showSquadSignal = null!;

    public override void OnSwitchMenu(ContentChangeData request)
    {
        if (ShownClub() is not { } club) return;
        if (!club.isNpc)
        {
            showSquadSignal.Dispatch(club, request);
            return;
        }
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Format("dialog_body_npc_squad_error_template", club.name) ?? club.name ?? "",
            Localization.Get("dialog_headline_npc_squad_error"), null, false);
    }

    /// <summary>The club of the first club cell on the link or below it, else of the crest the link lies on.</summary>
    public ClubVO? ShownClub()
    {
        var cell = GameObject.GetComponentsInChildren<IRenderer<ClubVO>>(true).FirstOrDefault() ?? GameObject.GetComponentInParent<IRenderer<ClubVO>>();
        try { return cell?.Data; }
        catch (NotImplementedException) { return null; }
    }
}
