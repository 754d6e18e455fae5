using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// One day before adverts start, the backend is asked once per device to send the shop letter; the mark is only
/// written on success, so a failure asks again next time.
/// </summary>
public class SendAdLetterCommand : Command
{
    public const string LetterPref = "hasPlayerReceivedAdsLetter";

    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IInboxService inboxService { get; set; } = null!;

    public override void Execute()
    {
        var player = playerModel.MyPlayer;
        var days = configurationModel.GameConfiguration?.daysWithoutAdsForNPUs ?? 30;
        if (player == null || !AdsUtil.IsAdToShow(player, days - 1) || Prefs.GetInt(LetterPref) != 0) return;
        Retain();
        inboxService.SendShopToRemoveAdLetter(() =>
        {
            Prefs.SetInt(LetterPref, 1);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot send ads info letter ");
            Fail();
        });
    }
}
