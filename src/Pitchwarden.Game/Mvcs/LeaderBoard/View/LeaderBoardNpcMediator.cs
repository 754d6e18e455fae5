/*
 * Feeds the computer-opponent panel and forwards its challenge. On registering, it shows the
 * opponent held by the model or requests one for a league step; the answer arrives through
 * NpcOpponentUpdatedSignal, which calls the view directly.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>Shows the held computer opponent, or asks for one of the league step below the current one (else the club's).</summary>
public class LeaderBoardNpcMediator : Mediator
{
    [Inject] public LeaderBoardNpcView view { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public NpcOpponentUpdatedSignal npcOpponentUpdatedSignal { get; set; } = null!;
    [Inject] public LoadNpcOpponentSignal loadNpcOpponentSignal { get; set; } = null!;
    [Inject] public ILeaderBoardModel leaderBoardModel { get; set; } = null!;
    [Inject] public CreateFriendlyMatchSignal createFriendlyMatchSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // Listening starts before UpdateView, whose request may be answered at once.
        npcOpponentUpdatedSignal.AddListener(view.SetNpcOpponent);
        view.startMatchSignal.AddListener(createFriendlyMatchSignal.Dispatch);
        UpdateView();
    }

    public override void OnRemove()
    {
        npcOpponentUpdatedSignal.RemoveListener(view.SetNpcOpponent);
        view.startMatchSignal.RemoveListener(createFriendlyMatchSignal.Dispatch);
    }

    private void UpdateView()
    {
        // Reopening the panel shows the same club until the model's opponent is cleared, as
        // ForgetNpcOpponentCommand does.
        if (leaderBoardModel.npcOpponent is { } opponent)
        {
            view.SetNpcOpponent(opponent);
            return;
        }
        // Hides the panel's parts during the load; after the dispatch it could wipe an immediate
        // answer.
        view.SetNpcOpponent(null);
        loadNpcOpponentSignal.Dispatch(RequiredLeagueStep());
    }

    /// <summary>
    /// A previous step of 3 gives 3. Without a current league or a previous step, the club's own
    /// step counts, and without a club 0.
    /// </summary>
    public int RequiredLeagueStep() =>
        leagueModel.Current?.previousStep ?? (clubModel.HasMyClub ? clubModel.MyClub.leagueStep : 0);
}
