/*
 * Connects one leaderboard page to the model and the load commands. When the view needs data, the
 * mediator shows the held board of its kind or dispatches a load, and the updated or failed signal
 * later fills the page or ends its wait. The kind comes from the LeaderBoardTypeSelector on the
 * view's object. The flag dataRequired ties these steps together: it blocks a second request and
 * lets arriving rows through.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>
/// Chooses a page's board: the held one of its kind, else it asks once for it by the kind's entity id; a failed load
/// ends the wait, and the page asks again when it shows next.
/// </summary>
public class LeaderBoardMediator : Mediator
{
    [Inject] public LeaderBoardView view { get; set; } = null!;
    [Inject] public LeaderBoardUpdatedSignal leaderBoardUpdatedSignal { get; set; } = null!;
    [Inject] public LeaderBoardLoadFailedSignal loadFailedSignal { get; set; } = null!;
    [Inject] public LoadLeaderBoardSignal loadLeaderBoardSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILeaderBoardModel leaderBoardModel { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public CreateFriendlyMatchSignal createFriendlySignal { get; set; } = null!;

    /// <summary>
    /// True from the first request or shown board until a load fails.
    /// </summary>
    public bool dataRequired;
    private LeaderBoardTypeSelector? typeSelector;

    /// <summary>
    /// A view without a selector counts as NONE and requests nothing.
    /// </summary>
    private LeaderBoardType Kind => typeSelector?.boardType ?? LeaderBoardType.NONE;

    public override void OnRegister()
    {
        // Read first, because the handlers below compare against Kind.
        typeSelector = view.GetComponent<LeaderBoardTypeSelector>();
        view.myPlayer = playerModel.MyPlayer;
        leaderBoardUpdatedSignal.AddListener(OnLeaderBoardUpdated);
        loadFailedSignal.AddListener(OnLoadFailed);
        playerUpdatedSignal.AddListener(OnPlayerUpdated);
        view.dataRequiredSignal.AddListener(OnDataRequired);
        view.startFriendlyMatchSignal.AddListener(createFriendlySignal.Dispatch);
        // the page that shows first asked before its mediator was there
        if (view.GameObject.ActiveInHierarchy) OnDataRequired();
    }

    public override void OnRemove()
    {
        leaderBoardUpdatedSignal.RemoveListener(OnLeaderBoardUpdated);
        loadFailedSignal.RemoveListener(OnLoadFailed);
        playerUpdatedSignal.RemoveListener(OnPlayerUpdated);
        view.dataRequiredSignal.RemoveListener(OnDataRequired);
        // Naming the same method on the same signal gives an equal delegate, so this removes the
        // listener added in OnRegister.
        view.startFriendlyMatchSignal.RemoveListener(createFriendlySignal.Dispatch);
    }

    public void OnPlayerUpdated(PlayerVO player)
    {
        // Compared by reference: another object is ignored, even one with the same id.
        if (ReferenceEquals(player, playerModel.MyPlayer)) view.myPlayer = player;
    }

    public void OnDataRequired()
    {
        if (Kind == LeaderBoardType.NONE) return;
        if (leaderBoardModel.GetLeaderBoardByType(Kind) is { } held)
        {
            // Set before Show, which drops rows while the flag is false.
            dataRequired = true;
            Show(held);
            return;
        }
        // Without an id (no club, current league or player yet) the flag stays false, so the next
        // call tries again. With a load under way or a board shown, no second request goes out.
        if (EntityId(Kind) is not { } id || dataRequired) return;
        // The flag and the wait come before the dispatch, since a service may answer inside it, as
        // the offline one does.
        dataRequired = true;
        view.Wait();
        // For global, country and friends boards the id is the manager's; it shows that the player
        // is known, and the load command builds their codes without it.
        loadLeaderBoardSignal.Dispatch(Kind, id);
    }

    /// <summary>The entity a board of the kind belongs to: the realm, the current league, or the manager.</summary>
    private ObjectId? EntityId(LeaderBoardType kind) => kind switch
    {
        LeaderBoardType.REALM => clubModel.HasMyClub ? clubModel.MyClub.realmId : null,
        LeaderBoardType.LEAGUE => leagueModel.Current?.id,
        _ => playerModel.MyPlayer?.id,
    };

    private void Show(LeaderBoardVO? board)
    {
        // A board this page has not asked for yet is dropped here; OnDataRequired finds it in the
        // model later.
        if (dataRequired) view.SetEntries(board?.entries);
    }

    public void OnLeaderBoardUpdated(LeaderBoardVO board)
    {
        // Pages of different kinds share the signal: a LEAGUE board passes by the REALM page.
        if (board.boardType == Kind) Show(board);
    }

    public void OnLoadFailed(LeaderBoardType kind)
    {
        if (kind != Kind) return;
        view.SetEntries(null);
        // Reopens the guard in OnDataRequired for the next attempt.
        dataRequired = false;
    }
}
