/*
 * Builds the city camera's animation clips as data: timed keyframes of position, rotation and
 * field of view, plus events that name UICameraFlight methods. Clips derives its poses from
 * CityEnvironment's overview and the two fixed poses here, and Mid supplies halfway keys. Each
 * clip's last event falls on the time of its last keyframe, so the two have to change together.
 */
using System.Numerics;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The seven scripted camera flights. "Front" is the calm view behind the home screen, "overview" the city view;
/// the 4:3 forms stand further back so the city still fits a narrower screen.
/// </summary>
public static class CityFlights
{
    public const float IntroSeconds = 5f;

    public static readonly Vector3 FrontPosition = new(-150, 110, -110);
    public static readonly Quaternion FrontRotation = Transform3D.Euler(24, 56, 0);
    public static readonly Vector3 StadiumPosition = new(0, 24, 4);
    public static readonly Quaternion StadiumRotation = Transform3D.Euler(28, 0, 0);

    /// <summary>
    /// Being an iterator, this builds new clips on each enumeration.
    /// </summary>
    public static IEnumerable<AnimationClip3D> Clips()
    {
        var overview = new Keyframe3D(0, CityEnvironment.OverviewPosition, CityEnvironment.OverviewRotation, 50);
        var overviewNarrow = overview with { Position = CityEnvironment.OverviewPosition + new Vector3(0, 40, -60), FieldOfView = 58 };
        var front = new Keyframe3D(0, FrontPosition, FrontRotation, 50);
        yield return new AnimationClip3D("CameraStart",
        [
            new Keyframe3D(0, new Vector3(110, 40, 160), Transform3D.Euler(15, 225, 0), 44),
            new Keyframe3D(1.8f, new Vector3(100, 60, -40), Transform3D.Euler(24, 313, 0), 46),
            new Keyframe3D(3.6f, new Vector3(-60, 90, -120), Transform3D.Euler(25, 22, 0), 50),
            front with { Time = IntroSeconds },
        ], [new AnimationEvent3D(IntroSeconds, nameof(UICameraFlight.OnIntroFinished))]);
        // The suffix goes into the clip names, giving CameraFrontToOverview and
        // CameraFrontToOverview_4To3; timing is equal and only the overview pose differs.
        foreach (var (suffix, over) in new[] { ("", overview), ("_4To3", overviewNarrow) })
        {
            yield return new AnimationClip3D("CameraFrontToOverview" + suffix, [front, Mid(front, over, 0.9f), over with { Time = 1.8f }],
                [new(0, nameof(UICameraFlight.OnFadeInStart)), new(1.8f, nameof(UICameraFlight.OnFadeInEnd))]);
            // The fade starts 0.5 s into the way back, leaving 0.7 s until its end event.
            yield return new AnimationClip3D("CameraOverviewToFront" + suffix, [over, Mid(over, front, 0.6f), front with { Time = 1.2f }],
                [new(0.5f, nameof(UICameraFlight.OnFadeInStart)), new(1.2f, nameof(UICameraFlight.OnFadeInEnd))]);
        }
        var stadium = new Keyframe3D(0, StadiumPosition, StadiumRotation, 55);
        // Mid's position would be (-75, 87, -53); the override lowers the path but keeps the
        // blended rotation and the field of view of 52.5.
        yield return new AnimationClip3D("CameraStartMatch", [front, Mid(front, stadium, 0.8f) with { Position = new Vector3(-40, 56, -30) }, stadium with { Time = 1.6f }],
            [new(0, nameof(UICameraFlight.OnFadeInStart)), new(1.6f, nameof(UICameraFlight.OnFadeInEnd))]);
        yield return new AnimationClip3D("CameraEndMatch", [stadium, front with { Time = 1.2f }],
            [new(0.3f, nameof(UICameraFlight.OnFadeInStart)), new(1.2f, nameof(UICameraFlight.OnFadeInEnd))]);
    }

    /// <summary>
    /// Lifts the midpoint by 20 so the path arcs. Fields of view 50 and 58 give 54; if either is
    /// null, so is the result.
    /// </summary>
    private static Keyframe3D Mid(Keyframe3D a, Keyframe3D b, float time) =>
        new(time, Vector3.Lerp(a.Position, b.Position, 0.5f) + new Vector3(0, 20, 0), Quaternion.Slerp(a.Rotation, b.Rotation, 0.5f),
            a.FieldOfView is { } fa && b.FieldOfView is { } fb ? (fa + fb) / 2 : null);
}
