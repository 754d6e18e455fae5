/*
 * Keeps the player's goalkeeper mode on between Start and Finish, and ignores targets given
 * through SetTarget.
 */
using System.Numerics;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>A goalkeeper follows the ball along his line.</summary>
public class LiveMatchGoalKeeperState : ILiveMatchFPState
{
    public LiveMatchFieldPlayer3DNew? fieldPlayer;

    public void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        fieldPlayer = fiedlPlayer;
        fiedlPlayer.GoalKeeper(true);
    }

    public void SetTarget(Vector3 p) { }

    public void Finish()
    {
        // Has to come before the reference is cleared, or the mode would stay on.
        fieldPlayer?.GoalKeeper(false);
        fieldPlayer = null;
    }
}
