/*
 * Turns a wanted board kind into a short code, loads that board through the service, files it in
 * the model and announces it. Execute retains the command and picks a route by kind; OnLoaded then
 * releases it, or OnError fails it. The friends route may also start a Facebook permission check,
 * which runs beside the load and does not change its result.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Controller;

/// <summary>
/// Loads the board of a kind by its short code and files it; the friends' board first checks, at most once a day,
/// that a Facebook user still grants his friends list. A failure tells the board's page.
/// </summary>
public class LoadLeaderBoardCommand : Command
{
    /// <summary>
    /// The text is the key under which check times are stored; with another spelling the stored
    /// time would not be found and the check would run again.
    /// </summary>
    public const string PLAYER_PREF_FRIENDS_PERMISSION_TIME = "lastFreindsPermissionCheck";
    public const double FRIENDS_PERMISSION_CHECK_INTERVAL_IN_HOURS = 24.0;
    public const string FriendsPermission = "user_friends";
    public const string GlobalShortCode = "global";
    /// <summary>
    /// The round-trip format, so a written time reads back exactly, with its fractions and its
    /// local or UTC kind.
    /// </summary>
    private const string TimeFormat = "o";

    /// <summary>
    /// The kind and the id are the two values LoadLeaderBoardSignal was dispatched with.
    /// </summary>
    [Inject] public LeaderBoardType boardType { get; set; }
    [Inject] public ObjectId id { get; set; } = null!;
    [Inject] public ILeaderBoardService leaderBoardService { get; set; } = null!;
    [Inject] public ILeaderBoardModel leaderBoardModel { get; set; } = null!;
    [Inject] public LeaderBoardUpdatedSignal leaderBoardUpdatedSignal { get; set; } = null!;
    [Inject] public LeaderBoardLoadFailedSignal loadFailedSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IFacebookService facebookService { get; set; } = null!;
    [Inject] public IAuthenticationService authenticationService { get; set; } = null!;

    public override void Execute()
    {
        // Leaves before Retain, so there is nothing to release.
        if (boardType == LeaderBoardType.NONE) return;
        // The answer may come after Execute returns; the callbacks must end in Release or Fail to
        // close this.
        Retain();
        switch (boardType)
        {
            case LeaderBoardType.FRIENDS:
                LoadFriendsLeaderBoard();
                break;
            case LeaderBoardType.GLOBAL:
                leaderBoardService.LoadLeaderBoard(GlobalShortCode, OnLoaded, OnError);
                break;
            case LeaderBoardType.COUNTRY:
                // A country of "DE" gives "country.country.DE".
                leaderBoardService.LoadLeaderBoard("country.country." + playerModel.MyPlayer?.location.country, OnLoaded, OnError);
                break;
            default:
                // REALM and LEAGUE end up here, the one branch that uses the injected id.
                leaderBoardService.LoadLeaderBoard(GetBoardShortCode(boardType, id), OnLoaded, OnError);
                break;
        }
    }

    /// <summary>A partitioned short code: "realm.realmId.ID", "league.leagueId.ID".</summary>
    public static string GetBoardShortCode(LeaderBoardType type, ObjectId? id)
    {
        // LEAGUE with id 42 gives "league.leagueId.42". Invariant casing keeps the code
        // independent of the device's language.
        var name = type.ToString().ToLowerInvariant();
        return name + "." + name + "Id." + id?.ToString();
    }

    private void LoadFriendsLeaderBoard()
    {
        if (playerModel.MyPlayer?.isFacebookUser == true && !AskedForFriendsPermissionsRecently(DateTime.Now))
        {
            // Stored before the answer is known, so a refused or unanswered check also counts for
            // the next 24 hours.
            Prefs.SetString(PLAYER_PREF_FRIENDS_PERMISSION_TIME, DateTime.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
            facebookService.CheckPermission(FriendsPermission, granted =>
            {
                if (granted) return;
                UiMessageFactory.ShowDefaultDecisionMessage(Localization.Get("dialog_body_renew_friends_permission") ?? "",
                    Localization.Get("dialog_headline_renew_friends_permission"), RefreshPermessions, null);
            });
        }
        // asked at once: the check above only renews the permission for later
        leaderBoardService.LoadSocialLeaderBoard(GlobalShortCode, OnLoaded, OnError);
    }

    public static bool AskedForFriendsPermissionsRecently(DateTime now)
    {
        var text = Prefs.GetString(PLAYER_PREF_FRIENDS_PERMISSION_TIME);
        // A missing or unreadable time counts as not asked, so the check runs.
        if (!DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var asked)) return false;
        // Asked at 10:00 on Monday, this holds until just before 10:00 on Tuesday; at exactly 24
        // hours the strict comparison gives false.
        return asked.AddHours(FRIENDS_PERMISSION_CHECK_INTERVAL_IN_HOURS) > now;
    }

    /// <summary>
    /// The dialog's action: a new Facebook login whose token goes to the authentication service.
    /// The board is not loaded again from here.
    /// </summary>
    private void RefreshPermessions() =>
        facebookService.Login(token => authenticationService.FacebookConnect(token, false, true, false, null, null), null, true);

    private void OnLoaded(LeaderBoardVO board)
    {
        // Filing comes before the dispatch because it sets board.boardType, which the page's
        // mediator compares with its own kind.
        leaderBoardModel.Add(board, boardType);
        leaderBoardUpdatedSignal.Dispatch(board);
        Release();
    }

    private void OnError(GSData errors)
    {
        // a manager without a social login gets no friends' board: that is no error
        new ErrorHandler(errors, "Cannot load leaderboard").Ignore("currentUser", "NOTSOCIAL").Always(() =>
        {
            // Sent from Always so that the ignored NOTSOCIAL error, too, ends the page's wait.
            loadFailedSignal.Dispatch(boardType);
            Fail();
        }).Handle();
    }
}
