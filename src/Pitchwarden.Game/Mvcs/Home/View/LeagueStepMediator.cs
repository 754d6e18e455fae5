using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

public class LeagueStepMediator : OwnClubMediator
{
    [Inject] public LeagueStepView view = null!;

    protected override void Show(ClubVO club) => view.Data = club;

    // The own club not loaded yet: the label hides.
    protected override void ShowNoClub() => view.Data = null;
}
