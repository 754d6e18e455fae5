using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Start-up step: a manager who has not accepted the data-protection terms sees the consent screen, and the start-up
/// stops until the consent starts the login again. The configuration can switch the demand off, and a language
/// without the consent text cannot ask for it.
/// </summary>
public class ValidateDsgvoAcceptedCommand : Command, IDeliberateStartupStop
{
    public const string NeedAcceptKey = "dialog_body_need_accept_dsgvo";

    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public ShowDsgvoConfirmationSignal showDsgvoConfirmationSignal { get; set; } = null!;

    public bool stoppedOnPurpose { get; private set; }

    public override void Execute()
    {
        if (!IsRequired(configurationModel.GameConfiguration?.displayDSGVOScreen == true, playerModel.MyPlayer?.dsgvoState?.accepted == true,
                Localization.Exists(NeedAcceptKey)))
            return;
        stoppedOnPurpose = true;
        showDsgvoConfirmationSignal.Dispatch(true);
        Fail();
    }

    /// <summary>The consent screen is needed: demanded, not yet given, and the language has its text.</summary>
    public static bool IsRequired(bool displayScreen, bool accepted, bool textExists) => displayScreen && !accepted && textExists;
}
