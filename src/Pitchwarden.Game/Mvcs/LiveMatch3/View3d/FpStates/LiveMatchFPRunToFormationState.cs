/*
 * Sends a player to a fixed place and ignores SetTarget, so nothing diverts him through this
 * state.
 */
using System.Numerics;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>After a goal: back to the kick-off place.</summary>
public class LiveMatchFPRunToFormationState(Vector3 targetPos) : ILiveMatchFPState
{
    public readonly Vector3 targetPos = targetPos;
    public LiveMatchFieldPlayer3DNew? fieldPlayer;

    public void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        fieldPlayer = fiedlPlayer;
        // The distance is capped at 3.5: 2.15 away gives speed 0.5, while 5 away gives 3.5 / 4.3,
        // about 0.81.
        var speed = MathF.Min(Vector3.Distance(fiedlPlayer.position, targetPos), 3.5f) / 4.3f;
        fiedlPlayer.SetTargetAndSpeed(targetPos, speed, false);
    }

    public void SetTarget(Vector3 p) { }

    public void Finish() => fieldPlayer = null;
}
