using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>The replay's ball: flies to a player or the goal on a parabola, smaller the farther across the pitch.</summary>
public class LiveMatchBall3DNew : Behaviour
{
    public GameObject? shadow;
    public Vector3? target;
    public bool hasGoalTarget;
    public bool reachedTarget;
    public float startTime, endTime;
    public float shotHeight;
    public Vector3 startPosition;
    /// <summary>The ball's place on the pitch.</summary>
    public Vector3 position;
    public float scale = 0.4f;
    public Vector3 shadowPosition;
    public float shadowScale;

    protected override void Awake() => shadow?.SetActive(false);

    protected override void OnEnable() => shadow?.SetActive(true);

    protected override void OnDisable() => shadow?.SetActive(false);

    public void Reset()
    {
        target = null;
        hasGoalTarget = false;
        reachedTarget = false;
    }

    // the ball's own clock from its first frame: small numbers, so every replay of a move flies alike
    private float _clock;

    /// <summary>The ball's time in seconds.</summary>
    public float Now => _clock;

    protected override void Update()
    {
        _clock += Time.DeltaTime;
        Step(_clock);
    }

    /// <summary>One frame of flight at engine time <paramref name="now"/> (seconds).</summary>
    public void Step(float now)
    {
        if (target is { } aim && !reachedTarget)
        {
            var a = (now - startTime) / (endTime - startTime);
            var fly = true;
            if (a > 1)
            {
                reachedTarget = true;
                if (hasGoalTarget) fly = false;
                a = 1;
            }
            if (fly)
            {
                // short flights ease out, long ones keep their speed along the pitch
                var c = shotHeight < 0.1f ? 1 - (1 - a) * (1 - a) : a;
                position = new Vector3(startPosition.X + c * (aim.X - startPosition.X), (1 - (2 * (a - 0.5f)) * (2 * (a - 0.5f))) * shotHeight,
                    startPosition.Z + c * (aim.Z - startPosition.Z));
            }
        }
        scale = 0.4f - 0.07f * position.Z;
        shadowPosition = new Vector3(position.X + 0.02f, 0, position.Z);
        shadowScale = scale / 1.8f;
    }

    /// <summary>Sends the ball to a player; refused while a shot is on its way.</summary>
    public bool PassToPlayer(LiveMatchFieldPlayer3DNew fieldPlayer, Vector3? targetPosition, float duration)
    {
        if (hasGoalTarget) return false;
        var aim = targetPosition ?? fieldPlayer.target;
        if (aim is { } point)
        {
            target = point;
            reachedTarget = false;
            startTime = _clock;
            endTime = startTime + duration;
            startPosition = position;
        }
        else
        {
            target = position;
            reachedTarget = true;
        }
        shotHeight = Vector3.Distance(target!.Value, startPosition) / 10;
        fieldPlayer.RecievePass(this, false);
        return true;
    }

    public void ShotToGoal(Vector3 goalPosition, float duration)
    {
        hasGoalTarget = true;
        target = new Vector3(goalPosition.X, 0, goalPosition.Z);
        reachedTarget = false;
        startTime = _clock;
        endTime = startTime + duration;
        startPosition = position;
        shotHeight = Vector3.Distance(target.Value, startPosition) / 15;
    }
}
