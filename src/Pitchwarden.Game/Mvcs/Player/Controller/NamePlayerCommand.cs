using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Player.Controller;

/// <summary>
/// Names the manager: the trimmed name shows at once and goes to the backend; a refusal brings the old name back.
/// The current language goes to the backend with it, whatever the answer.
/// </summary>
public class NamePlayerCommand : Command
{
    [Inject] public string playerName { get; set; } = "";
    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdateSignal { get; set; } = null!;
    [Inject] public ILocalizationService localizationService { get; set; } = null!;

    public override void Execute()
    {
        if (playerModel.MyPlayer is not { } player)
        {
            Pitchwarden.Platform.Engine.Log.Error("Cannot name player: no manager is signed in");
            Fail();
            return;
        }
        var previous = player.displayName;
        playerModel.SetMyDisplayName(playerName);
        Retain();
        playerService.SetPlayerName(player.displayName ?? "", Release, errors =>
        {
            playerModel.SetMyDisplayName(previous);
            ErrorHandler.LogError(errors, "Cannot name player");
            Fail();
        });
        localizationService.SendLanguage(LanguageHelper.CurrentLanguageCode(), () => { }, _ => { });
    }
}
