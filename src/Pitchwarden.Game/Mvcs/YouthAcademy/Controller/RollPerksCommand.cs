using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>A new perk set for coins; the old one goes at once. The new set's reload is armed by its next load.</summary>
public class RollPerksCommand : AbstractAcademyCommand
{
    [Inject] public int useCoins { get; set; }

    public override void Execute()
    {
        perkModel.RemoveAll();
        Retain();
        youthAcademyService.RollPerks(clubModel.MyClub, useCoins, list =>
        {
            var perks = list.Where(p => p != null).ToList();
            if (useCoins != 0) analyticsService.SendDesignEvent("academy:reroll", 1);
            perkModel.Add(perks);
            perksUpdatedSignal.Dispatch(perks);
            Release();
        }, error =>
        {
            new ErrorHandler(error, "Cannot roll perks")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => AcademyCurrency.Missing(openShopSignal, Currency.currency1))
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => AcademyCurrency.Missing(openShopSignal, Currency.currency2))
                .Handle();
            // the roll control shows the refusal with the emptied set, then the backend's set arrives
            perksUpdatedSignal.Dispatch(new List<Model.Vo.AcademyPerkVO>());
            ReloadFromBackend();
            Fail();
        });
    }
}
