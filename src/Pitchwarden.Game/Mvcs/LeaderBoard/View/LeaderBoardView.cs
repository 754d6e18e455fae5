using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>
/// One board's page: it asks for its board when it shows, waits with a note while it loads, and shows the invite
/// text while the board has no rows.
/// </summary>
public class LeaderBoardView : ListView<LeaderBoardEntryVO>
{
    public readonly Signal dataRequiredSignal = new();
    public readonly Signal<LeaderBoardEntryVO> startFriendlyMatchSignal = new();
    public UiLabel? inviteFriends;
    /// <summary>Shown while the page waits for its board.</summary>
    public GameObject? spinner;
    public PlayerVO? myPlayer;

    /// <summary>
    /// The earlier ranks as this opening of the page first read them, by key. A row is drawn more than once while
    /// the page shows (its board arrives, its columns are set, it is handed the held board again); each drawing
    /// must show what the device held before the page opened, not the rank the first drawing just stored.
    /// </summary>
    public readonly Dictionary<string, int> rankBeforeRead = new();

    /// <summary>The row is the own manager's.</summary>
    public static bool IsOwn(LeaderBoardEntryVO entry, PlayerVO? player) =>
        player?.id != null && string.Equals(entry.userId, player.id.ToString(), StringComparison.Ordinal);

    protected override void OnEnable()
    {
        // a new opening reads the stored ranks afresh
        rankBeforeRead.Clear();
        base.OnEnable();
        if (GameObject.ActiveInHierarchy) StartRoutine(RequireData());
    }

    private IEnumerator RequireData()
    {
        yield return WaitForEndOfFrame.Instance;
        dataRequiredSignal.Dispatch();
    }

    /// <summary>The page is waiting for its board.</summary>
    public void Wait()
    {
        spinner?.SetActive(true);
        inviteFriends?.GameObject.SetActive(false);
    }

    public void SetEntries(List<LeaderBoardEntryVO>? entries)
    {
        spinner?.SetActive(false);
        Data = entries ?? new List<LeaderBoardEntryVO>();
        if (inviteFriends == null) return;
        var empty = entries == null || entries.Count == 0;
        inviteFriends.GameObject.SetActive(empty);
        if (!empty) return;
        // only the friends' board invites; the others simply have no clubs yet
        var friends = GetComponent<LeaderBoardTypeSelector>()?.boardType is LeaderBoardType.FRIENDS or null;
        NGUIUtils.LocalizeLabel(inviteFriends, !friends ? "leaderboard_empty"
            : myPlayer?.isFacebookUser == true ? "screen_ranking_no_facebook_friends" : "screen_ranking_not_connected");
    }
}
