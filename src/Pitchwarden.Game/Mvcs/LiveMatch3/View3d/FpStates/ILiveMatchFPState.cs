using System.Numerics;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>What drives one sprite player of the replay pitch.</summary>
public interface ILiveMatchFPState
{
    void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch);

    void SetTarget(Vector3 p);

    void Finish();
}
