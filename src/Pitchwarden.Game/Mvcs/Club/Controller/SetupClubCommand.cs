using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Config;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Controller;

/// <summary>
/// A new club's set-up. Success sets only name and logo locally; colours, city and jersey come with the backend's
/// "clubUpdated" push. A refusal is told to the screen, which takes its spinner down and lets the manager retry.
/// </summary>
public class SetupClubCommand : Command
{
    [Inject] public CreateClubVo clubSetup { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public ClubSetupFailedSignal clubSetupFailedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        analyticsService.SendTutorialEvent("createdClub", null, null, true, true);
        Send(this, clubSetup, clubModel, clubService, clubUpdatedSignal, error =>
        {
            ErrorHandler.LogError(error, "Cannot set club name");
            clubSetupFailedSignal.Dispatch(ClubSetupFailureText(error));
            Fail();
        });
    }

    /// <summary>The text a refused set-up shows: the name is taken or unsuitable, or the coins are short.</summary>
    public static string ClubSetupFailureText(GSData error) => error.GetInt("ErrorCode") switch
    {
        (int)ErrorCodes.INSUFFICIENT_CREDIT1 or (int)ErrorCodes.INSUFFICIENT_CREDIT2 => "screen_createclub_error_currency",
        _ when error.GetString("error") == "timeout" => "screen_createclub_error_connection",
        _ => "screen_createclub_error_refused",
    };

    internal static void Send(Command command, CreateClubVo setup, IClubModel clubModel, IClubService clubService,
        ClubUpdatedSignal clubUpdatedSignal, Action<GSData> onError) =>
        clubService.SetupClub(setup.clubName, setup.logoName, setup.cityName, setup.primaryLogoColor, setup.secondaryLogoColor,
            setup.tertiaryLogoColor, setup.jerseyName, (name, logo) =>
            {
                clubModel.SetMyClubNameAndLogo(name, logo);
                if (setup.club != null) clubUpdatedSignal.Dispatch(setup.club);
                command.Release();
            }, onError);
}
