/*
 * Gives each line-up slot its strength and tiredness callbacks before the base registration runs,
 * then answers every match state by passing on the home or guest line-up, whichever side the
 * user's club plays.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

public class LiveMatchLineupMediator : AbstractLiveMatchMediator
{
    [Inject] public LiveMatchLineupView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void OnRegister()
    {
        view.InitStrength(CalculateCurrentStrength);
        view.InitFreshnes(PlayerIsTired);
        base.OnRegister();
    }

    protected override void UpdateMatchState(MatchStateVO state) => view.SetLineup(MyClubIsHome(clubModel) ? state.homeLineup : state.guestLineup);
}
