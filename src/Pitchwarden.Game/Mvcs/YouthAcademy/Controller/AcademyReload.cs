using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>
/// After a refused bind, reroll, signing or dismissal the academy shows the backend's state again at once instead
/// of the optimistic one: the held perks go, so that both loads ask the backend.
/// </summary>
public static class AcademyReload
{
    public static void FromBackend(IModel<AcademyPerkVO> perkModel, IClubModel clubModel, LoadPerksSignal loadPerks, LoadYouthPlayersSignal loadYouthPlayers)
    {
        perkModel.RemoveAll();
        if (!clubModel.HasMyClub) return;
        loadPerks.Dispatch(clubModel.MyClub);
        loadYouthPlayers.Dispatch(clubModel.MyClub);
    }
}
