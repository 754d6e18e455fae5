/*
 * Hands the club the base class passes to Show to the trophy view, whose setter redraws the
 * cabinet.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

public class TrophyMediator : OwnClubMediator
{
    [Inject] public TrophyView view = null!;

    protected override void Show(ClubVO club) => view.Data = club;
}
