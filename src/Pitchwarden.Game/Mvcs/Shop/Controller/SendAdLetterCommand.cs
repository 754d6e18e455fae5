using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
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

    /// <summary>
    /// The inbox's IInboxService.SendShopToRemoveAdLetter once the inbox lands; until then the same event, sent here.
    /// </summary>
    public static Action<Action, Action<GSData>> SendShopToRemoveAdLetter { get; set; } = (success, error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("sendShopToRemoveAdsLetter"), _ => success(), r => error(r.Errors ?? new GSData()), 3);

    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override void Execute()
    {
        var player = playerModel.MyPlayer;
        var days = configurationModel.GameConfiguration?.daysWithoutAdsForNPUs ?? 30;
        if (player == null || !AdsUtil.IsAdToShow(player, days - 1) || Prefs.GetInt(LetterPref) != 0) return;
        Retain();
        SendShopToRemoveAdLetter(() =>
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
