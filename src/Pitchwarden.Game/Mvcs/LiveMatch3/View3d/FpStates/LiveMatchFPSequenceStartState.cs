/*
 * Enters a participant's action chain: index -1 makes SelectNextState pick action 0, or the
 * default state for an empty list. Action must not be read here.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>Starts a participant's first action at once.</summary>
public class LiveMatchFPSequenceStartState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo)
    : LiveMatchFPBaseSequenceState(instance, participantInfo, -1)
{
    public override void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        base.Start(fiedlPlayer, pitch);
        GoOn();
    }
}
