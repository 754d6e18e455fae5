using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Settings.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Settings.Controller;

/// <summary>Redeems a voucher; a refusal says whether the code was used already or is unknown.</summary>
public class ApplyVaucherCommand : Command
{
    [Inject] public ISettingsService settingsService { get; set; } = null!;
    [Inject] public string vaucherCode { get; set; } = "";

    public override void Execute()
    {
        Retain();
        settingsService.ApplyVaucher(vaucherCode, Release, error =>
        {
            var (body, head) = ErrorTexts(error);
            UiMessageFactory.ShowDefaultErrorMessage((Localization.Get(body) ?? "").ToUpperInvariant(), (Localization.Get(head) ?? "").ToUpperInvariant(), null, false);
            Fail();
        });
    }

    /// <summary>The dialog's keys for a refusal: an unknown code has its own text, every other error the used-code one.</summary>
    public static (string Body, string Head) ErrorTexts(GSData error) =>
        error.GetInt("ErrorCode") == (int)ErrorCodes.VOUCHER_NOT_FOUND
            ? ("dialog_body_error_vaucher_not_found", "dialog_body_head_vaucher_not_found")
            : ("dialog_body_error_vaucher_yet_used", "dialog_body_head_vaucher_yet_used");
}
