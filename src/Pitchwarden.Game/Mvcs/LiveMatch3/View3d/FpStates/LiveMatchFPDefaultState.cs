using System.Numerics;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>A player outside the move: he drifts towards the ball.</summary>
public class LiveMatchFPDefaultState : ILiveMatchFPState
{
    public LiveMatchFieldPlayer3DNew? fieldPlayer;

    public void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch) => fieldPlayer = fiedlPlayer;

    public void SetTarget(Vector3 p) => fieldPlayer?.SetTarget(p);

    public void Finish() => fieldPlayer = null;
}
