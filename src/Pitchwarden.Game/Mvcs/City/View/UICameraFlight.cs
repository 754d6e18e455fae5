/*
 * Moves the camera rig in two ways that must not run together. Scripted flights enable the
 * animator and play a state, whose events call OnFadeInStart and OnFadeInEnd, and these run
 * whichever transition callback was set beforehand. Code flights store a start, a target and a
 * time span in MoveTo or MoveBack, and Update advances them through Advance until the target is
 * reached and flightCallback runs.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The city camera rig's flights: scripted ones as animator states whose events call back here, and code flights
/// to a building (2.0 s) and back (0.8 s), straight lines without easing.
/// </summary>
public class UICameraFlight : Behaviour
{
    public const float FlightToSeconds = 2.0f;
    public const float FlightBackSeconds = 0.8f;
    public const float WideAspect = 1.5f;
    public static readonly Vector3 TargetOffset = new(0, 30, -30);

    /// <summary>
    /// The pose MoveBack returns to, taken by MoveTo before the first code flight.
    /// </summary>
    public Vector3? basePosition;
    public Quaternion? baseRotation;
    public Vector3? startProsition;
    public Quaternion? startRotation;
    /// <summary>
    /// Also the mark of a running code flight: Advance does nothing while it is null.
    /// </summary>
    public Vector3? targetPosition;
    public Quaternion? targetRotation;
    public float startTime;
    public float endTime;
    public readonly Signal introCompleteSignal = new();
    public readonly Signal fadeInStartedSignal = new();
    public Action? transitionStartCallback;
    public Action? transitionEndCallback;
    public CityView? cityView;
    public Action? flightCallback;

    public Animator3D? Animator => GetComponent<Animator3D>();
    private Transform3D Rig => Transform3D.Of(GameObject);

    /// <summary>The aspect of the camera on the rig (the screen's when there is none).</summary>
    public float CameraAspect => GameObject.GetComponentInChildren<Camera3D>(true)?.Aspect
        ?? (float)Platform.Engine.Engine.Renderer.ScreenWidth / Math.Max(1, Platform.Engine.Engine.Renderer.ScreenHeight);

    public void ShowCityIntroAnimation() => Play("CameraStart");

    /// <summary>
    /// A 16:9 picture (1.78) takes the wide state, a 4:3 one (1.33) the other.
    /// </summary>
    public static string CityEnterState(float aspect) => aspect >= WideAspect ? "CameraFrontToOverview" : "CameraFrontToOverview_4To3";
    public static string CityLeaveState(float aspect) => aspect >= WideAspect ? "CameraOverviewToFront" : "CameraOverviewToFront_4To3";

    public void ShowCityEnter()
    {
        transitionStartCallback = null;
        transitionEndCallback = () =>
        {
            // A disabled animator leaves the rig to code flights, and MoveTo then works without
            // force.
            if (Animator != null) Animator.Enabled = false;
            transitionEndCallback = null;
        };
        Play(CityEnterState(CameraAspect));
    }

    public void ShowCityLeave(Action? callback)
    {
        transitionEndCallback = null;
        // The callback runs when the fade begins, not when the flight is over.
        transitionStartCallback = () =>
        {
            // Cleared before the call, so that a callback which starts another scripted flight
            // keeps the one it sets.
            transitionStartCallback = null;
            callback?.Invoke();
        };
        if (Animator != null) Play(CityLeaveState(CameraAspect));
    }

    public void FadeToStadium(Action? callback)
    {
        transitionStartCallback = null;
        // Unlike on leaving, the callback waits for the end of the fade.
        transitionEndCallback = () =>
        {
            transitionEndCallback = null;
            callback?.Invoke();
        };
        Play("CameraStartMatch");
    }

    public void LeaveStadium(Action? callback)
    {
        transitionEndCallback = null;
        transitionStartCallback = () =>
        {
            transitionStartCallback = null;
            callback?.Invoke();
        };
        Play("CameraEndMatch");
    }

    private void Play(string state)
    {
        var animator = Animator;
        if (animator == null) return;
        // An earlier city entry or a forced MoveTo may have switched it off.
        animator.Enabled = true;
        animator.Play(state);
    }

    public void MoveTo(GameObject t, bool useExactTransform, Action? callback, bool force)
    {
        var rig = Rig;
        // A call refused below leaves startProsition null, so the next one takes the base pose
        // afresh; after a flight has started it stays as it is.
        if (basePosition == null || startProsition == null)
        {
            basePosition = rig.Position;
            baseRotation = rig.Rotation;
        }
        if (Animator is { Enabled: true } animator)
        {
            // While the animator is on, an unforced request is dropped and its callback is not
            // kept.
            if (!force) return;
            animator.Enabled = false;
        }
        flightCallback = callback;
        startTime = Time.TimeSinceStart;
        endTime = startTime + FlightToSeconds;
        var target = Transform3D.Of(t);
        if (useExactTransform)
        {
            targetPosition = target.Position;
            targetRotation = target.Rotation;
        }
        else
        {
            // The offset turns with the target: an unrotated one at (10, 0, 20) gives (10, 30,
            // -10). Being as far back as it is high, it suits the pitch of 45 degrees.
            targetPosition = target.Position + target.TransformDirection(TargetOffset);
            var euler = Transform3D.ToEuler(target.Rotation);
            targetRotation = Transform3D.Euler(45, euler.Y, euler.Z);
        }
        // Starting from the current pose lets a new flight take over from a running one without a
        // jump; the earlier callback is replaced uncalled.
        startProsition = rig.Position;
        startRotation = rig.Rotation;
    }

    public void MoveBack(Action? callback)
    {
        var rig = Rig;
        flightCallback = callback;
        startTime = Time.TimeSinceStart;
        endTime = startTime + FlightBackSeconds;
        // Needs an earlier MoveTo: with no base pose the target stays null and no flight runs.
        targetPosition = basePosition;
        targetRotation = baseRotation;
        startProsition = rig.Position;
        startRotation = rig.Rotation;
    }

    protected override void Update() => Advance(Time.TimeSinceStart);

    /// <summary>One step of a running code flight at the given game time.</summary>
    public void Advance(float now)
    {
        if (targetPosition is not { } target) return;
        var rig = Rig;
        // Half a second into a flight of 2 seconds gives 0.25.
        var p = (now - startTime) / (endTime - startTime);
        if (p > 1)
        {
            rig.Position = target;
            if (targetRotation is { } r) rig.Rotation = r;
            // Cleared before the callback, so a flight started from it is not wiped out.
            targetPosition = null;
            targetRotation = null;
            flightCallback?.Invoke();
            return;
        }
        // The clamp holds the rig at its start if the given time lies before startTime.
        var u = Math.Clamp(p, 0, 1);
        rig.Position = Vector3.Lerp(startProsition ?? target, target, u);
        if (targetRotation is { } to) rig.Rotation = Quaternion.Normalize(Quaternion.Lerp(startRotation ?? to, to, u));
    }

    /// <summary>Animation event at the end of the intro.</summary>
    public void OnIntroFinished() => introCompleteSignal.Dispatch();

    /// <summary>Animation event: a scripted flight's fade begins.</summary>
    public void OnFadeInStart()
    {
        // The city view learns of the flight before the callback runs, and the signal's listeners
        // come last.
        cityView?.SetCameraFlightActive(true);
        transitionStartCallback?.Invoke();
        fadeInStartedSignal.Dispatch();
    }

    /// <summary>Animation event: a scripted flight's fade ends.</summary>
    public void OnFadeInEnd()
    {
        cityView?.SetCameraFlightActive(false);
        transitionEndCallback?.Invoke();
    }
}
