using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>Repaints the city in the own club's colours whenever that club changes or the city asks for it.</summary>
public class ClubColorBuildingMediator : Mediator
{
    [Inject] public ClubColorBuildingView view = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal = null!;
    [Inject] public UpdateBuildingColorsSignal updateColors = null!;

    public override void OnRegister()
    {
        clubUpdatedSignal.AddListener(OnClubUpdated);
        updateColors.AddListener(OnUpdateColors);
        OnUpdateColors();
    }

    public override void OnRemove()
    {
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
        updateColors.RemoveListener(OnUpdateColors);
    }

    private void OnClubUpdated(ClubVO club)
    {
        if (MyClubOrNone() is { } mine && ReferenceEquals(club, mine)) view.SetClub(club);
    }

    private void OnUpdateColors() => view.SetClub(MyClubOrNone());

    // Before the session has loaded the own club the city shows its default colours.
    private ClubVO? MyClubOrNone() => clubModel.HasMyClub ? clubModel.MyClub : null;
}
