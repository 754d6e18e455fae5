using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>A state that performs one designed action of a participant and then hands over to the next one's.</summary>
public abstract class LiveMatchFPBaseSequenceState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : ILiveMatchFPState
{
    public LiveMatchFieldPlayer3DNew? fieldPlayer;
    public readonly LiveMatchSequenceInstanceVO instance = instance;
    public readonly LiveMatchSequenceParticipantInfoVO participantInfo = participantInfo;
    public LiveMatchPitchNew? pitch;
    public readonly int currentIndex = currentIndex;

    protected LiveMatchSequenceActionVo Action => participantInfo.actionList![currentIndex];

    public virtual void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        fieldPlayer = fiedlPlayer;
        this.pitch = pitch;
    }

    public void SetTarget(Vector3 p) { }

    public void Finish() => fieldPlayer = null;

    /// <summary>A designed point on the pitch, mirrored for a move of the home club.</summary>
    protected Vector3 PitchPoint(Vector2 target) => pitch!.DesignedToPitch(target, instance.homeTeamPerforms);

    protected void WaitAndFinish(float duration)
    {
        if (fieldPlayer is not { GameObject.ActiveInHierarchy: true } player) return;
        player.StartRoutine(Wait(duration));
    }

    private IEnumerator Wait(float duration)
    {
        yield return new WaitForSeconds(duration);
        // a state the pitch replaced meanwhile does not move its former player on
        if (fieldPlayer is { } player) player.ChangeState(SelectNextState());
    }

    /// <summary>The state of the next action; the default state after the last. An unknown action ends the chain.</summary>
    public ILiveMatchFPState? SelectNextState()
    {
        var next = currentIndex + 1;
        var actions = participantInfo.actionList ?? [];
        if (next >= actions.Count) return new LiveMatchFPDefaultState();
        ILiveMatchFPState? state = actions[next].actionType switch
        {
            SequenceActionType.wait => new LiveMatchFPWaitState(instance, participantInfo, next),
            SequenceActionType.walk => new LiveMatchFPWalkState(instance, participantInfo, next),
            SequenceActionType.run => new LiveMatchFPRunState(instance, participantInfo, next),
            SequenceActionType.pass => new LiveMatchFPPassState(instance, participantInfo, next),
            SequenceActionType.recieveBall => new LiveMatchFPReceiveBallState(instance, participantInfo, next),
            SequenceActionType.tackle => new LiveMatchFPTacklingState(instance, participantInfo, next),
            SequenceActionType.shootOnGoal => new LiveMatchFPShotState(instance, participantInfo, next),
            _ => null,
        };
        if (state == null) Log.Warning("Sequence action not implemented: " + actions[next].actionType);
        return state;
    }

    /// <summary>Hands the player on, or leaves him in this state when the next action is unknown.</summary>
    protected void GoOn()
    {
        if (fieldPlayer is { } player && SelectNextState() is { } next) player.ChangeState(next);
    }
}
