using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Controller;

/// <summary>A new league's start forgets the computer opponent: his club may have left the world with the season.</summary>
public class ForgetNpcOpponentCommand : Command
{
    [Inject] public ILeaderBoardModel leaderBoardModel { get; set; } = null!;

    public override void Execute() => leaderBoardModel.npcOpponent = null;
}
