/*
 * Animates a pressure value, two possession arrows and an overall alpha, all stored on the
 * material for a drawer to read. SetTarget names the coming chance and its time and starts Reroll,
 * which picks a new randomTarget every two seconds and passes the ball accordingly; Update then
 * creeps the shown pressure towards it. Arrow changes run as one routine per side, kept in
 * _arrowFades. FadeBarInOutDuringSequence sets barFrozen, which halts Update and SetBallOwner
 * until a fade-in has run to its end.
 */
using System.Collections;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.Ui;

/// <summary>
/// The pressure bar over the pitch, kept as shader values on its material: the pressure (0 the guests press, 1 the
/// home side), an arrow per side for the side in possession, and the bar's transparency. Pure decoration: its
/// wobble is cosmetic, but it leans towards the side of each coming chance and freezes while one is played out.
/// </summary>
public class LiveMatchPressureBar3D : Behaviour
{
    public const string PressureValue = "_PressureValue";
    public const string Alpha = "_Alpha";
    public const string ArrowSpeed = "_ArrowSpeed";
    public const string ColorHome = "_ColorHome";
    public const string ColorAway = "_ColorAway";
    public const float RerollSeconds = 2f;

    public Material material = DefaultMaterial();
    /// <summary>The unseeded source of every draw (min, max); tests hand in their own.</summary>
    public Func<float, float, float> range = CosmeticRandom.Range;
    /// <summary>
    /// Share of arrowTransparency added or removed per frame: 0.05 takes an arrow from nothing to
    /// full in about 20 frames.
    /// </summary>
    public float fadeSpeed = 0.05f;
    /// <summary>
    /// Null until the first possession is set; that first soft change only fades an arrow in, as
    /// there is none to fade out.
    /// </summary>
    public bool? ballOwnerIsHomeClub;
    private readonly Dictionary<Side, Routine> _arrowFades = new();
    public float target = 0.5f;
    /// <summary>
    /// When the coming chance is due, on the clock of GameTimer.Now. Zero means no target was set,
    /// and EnableStep then starts no rolls.
    /// </summary>
    public long targetTime;
    public float randomTarget = 0.5f;
    public float speed;
    public Routine? rerollTarget;
    public bool nextChanceIsHome;
    public bool barFrozen;
    public float initialAlpha = 1;
    public float arrowTransparency = 0.5f;
    public Rgba attackingTeamColor = Rgba.Black;
    public Rgba defendingTeamColor = new(77, 77, 77);

    /// <summary>
    /// The enum member's name becomes part of the shader value, as in "_HomeAlphaArrow", so
    /// renaming a Side member changes which value is read and written.
    /// </summary>
    public static string ArrowName(Side side) => "_" + side + "AlphaArrow";

    private static Material DefaultMaterial()
    {
        var m = new Material("PressureBar");
        m.SetFloat(Alpha, 1);
        m.SetFloat(PressureValue, 0.5f);
        return m;
    }

    protected override void Awake()
    {
        SetColours();
        material.SetFloat(ArrowName(Side.Home), 0.5f);
        material.SetFloat(ArrowName(Side.Away), 0);
        material.SetFloat(ArrowSpeed, 0.5f);
        // The material's alpha must be remembered before it is zeroed below: it is the level that
        // fades and SetBarVisible return to.
        initialAlpha = material.GetFloat(Alpha);
        material.SetFloat(Alpha, 0);
    }

    protected override void OnEnable() => EnableStep();

    /// <summary>
    /// Resumes the rolls after an enable or at a fade-in, but only if a target exists and no
    /// routine is held, so that two never run side by side.
    /// </summary>
    private void EnableStep()
    {
        if (targetTime > 0 && rerollTarget == null) rerollTarget = StartRoutine(Reroll());
    }

    protected override void OnDisable()
    {
        StopRoutine(rerollTarget);
        // Cleared because EnableStep takes a held routine for a running one and would not start a
        // new one.
        rerollTarget = null;
    }

    public float Pressure => material.GetFloat(PressureValue);

    public void SetTarget(bool? isHomeChance, long realTime)
    {
        // Runs before nextChanceIsHome is overwritten: the ball goes to the opponents of the side
        // that had the previous chance.
        SetBallOwner(!nextChanceIsHome, true);
        if (isHomeChance is { } home)
        {
            nextChanceIsHome = home;
            target = home ? range(0.8f, 0.9f) : range(0.1f, 0.2f);
        }
        else
        {
            // Without a known side the target stays near the middle. The flag is set against the
            // lean, so a target of 0.6 stores false and the next SetTarget hands the ball to the
            // home side.
            target = range(0.3f, 0.7f);
            nextChanceIsHome = target < 0.5f;
        }
        targetTime = realTime;
        randomTarget = 0.5f;
        speed = 0;
        StopRoutine(rerollTarget);
        if (!IsActiveAndEnabled || barFrozen) return;
        material.SetFloat(PressureValue, 0.5f);
        rerollTarget = StartRoutine(Reroll());
    }

    private IEnumerator Reroll()
    {
        while (true)
        {
            var last = randomTarget;
            randomTarget = RollRandomTarget();
            // From 0.9 to 0.55 the drop of 0.35 gives the guests the ball although 0.55 lies in
            // the home half; from 0.5 to 0.55 the step is small and the half decides for the home
            // side.
            SetBallOwner(HomeOwnsAfter(last, randomTarget), false);
            yield return new WaitForSeconds(RerollSeconds);
        }
    }

    /// <summary>A jump of more than 0.3 gives the ball to the side it jumped towards; otherwise the half decides.</summary>
    public static bool HomeOwnsAfter(float last, float next) => last - next <= 0.3f && (last - next < -0.3f || next > 0.5f);

    public float RollRandomTarget()
    {
        // Weight of the real target, rising from 0 at 6000 before targetTime to 1 at 1000 before
        // it; at 3500 before it is 0.5.
        var w = Math.Max(0f, Math.Min(1f, (targetTime - 1000 - GameTimer.Now) / -5000f + 1));
        var r = range(0, 1);
        // Far from the chance, about half the rolls keep to the half of the previous value, which
        // randomTarget still holds here. From a weight of 0.5 on, r cannot exceed the bound and
        // the jitter is even to both sides.
        var jitter = r > Math.Max(0.5f, 2 * w)
            ? randomTarget > 0.5f ? range(0, 0.4f) : range(-0.4f, 0)
            : range(-0.35f, 0.35f);
        // With weight 0.5, target 0.85 and jitter 0.2 this gives 0.25 + 0.425 + 0.1 = 0.775. At
        // weight 1 the jitter is gone and the target itself comes out.
        return (1 - w) * 0.5f + w * target + (1 - w) * jitter;
    }

    /// <summary>
    /// A hard change sets both arrows at once; a soft one fades the old owner's arrow out and then
    /// the new one's in. A soft call for the present owner leaves the arrows alone.
    /// </summary>
    public void SetBallOwner(bool isHomeTeam, bool hard)
    {
        if (barFrozen) return;
        if (hard)
        {
            ballOwnerIsHomeClub = isHomeTeam;
            // Running fades are stopped first, or they would go on changing the arrow values set
            // below.
            foreach (var fade in _arrowFades.Values) StopRoutine(fade);
            _arrowFades.Clear();
            material.SetFloat(ArrowName(Side.Home), isHomeTeam ? arrowTransparency : 0);
            material.SetFloat(ArrowName(Side.Away), isHomeTeam ? 0 : arrowTransparency);
        }
        else if (ballOwnerIsHomeClub is { } known && known != isHomeTeam)
        {
            ballOwnerIsHomeClub = isHomeTeam;
            FadeOut(SideOf(known), SideOf(isHomeTeam));
        }
        else if (ballOwnerIsHomeClub == null)
        {
            ballOwnerIsHomeClub = isHomeTeam;
            FadeIn(SideOf(isHomeTeam));
        }
        SetColours();
    }

    private void SetColours()
    {
        // An unknown owner counts as the guests here, so they get the attacking colour until
        // possession is set.
        var home = ballOwnerIsHomeClub == true;
        material.SetColor(ColorHome, home ? attackingTeamColor : defendingTeamColor);
        material.SetColor(ColorAway, home ? defendingTeamColor : attackingTeamColor);
    }

    private static Side SideOf(bool home) => home ? Side.Home : Side.Away;

    private void FadeIn(Side side) => StartFade(side, fadeSpeed, null);

    private void FadeOut(Side side, Side? then) => StartFade(side, -fadeSpeed, then);

    private void StartFade(Side side, float step, Side? then)
    {
        // A side has at most one fade. Stopping the old one also drops its follow-up, so a quick
        // change back does not light the other arrow later.
        if (_arrowFades.Remove(side, out var running)) StopRoutine(running);
        var routine = StartRoutine(Fade(side, step, then));
        // A fade that ended while being started has already done its own removal; storing it now
        // would leave a dead entry behind.
        if (routine.IsRunning) _arrowFades[side] = routine;
    }

    private IEnumerator Fade(Side side, float step, Side? then)
    {
        // A step of zero would reach neither end and the loop would never finish.
        if (Math.Abs(step) < 1e-6f) throw new ArgumentException("invalid speed");
        while (true)
        {
            var a = material.GetFloat(ArrowName(side)) + step * arrowTransparency;
            var done = step > 0 ? a >= arrowTransparency : a <= 0;
            material.SetFloat(ArrowName(side), Math.Clamp(a, 0, arrowTransparency));
            if (done) break;
            yield return null;
        }
        _arrowFades.Remove(side);
        if (then is { } next) FadeIn(next);
    }

    public void FadeBarInOutDuringSequence(bool fadeIn, float waitTime, float duration)
    {
        barFrozen = true;
        if (!fadeIn)
        {
            foreach (var fade in _arrowFades.Values) StopRoutine(fade);
            _arrowFades.Clear();
            StopRoutine(rerollTarget);
            rerollTarget = null;
        }
        if (IsActiveAndEnabled) StartRoutine(FadeBar(fadeIn, waitTime, duration));
    }

    private IEnumerator FadeBar(bool fadeIn, float waitTime, float duration)
    {
        // Rolls resume before the wait and the fade, but the bar is still frozen: they change
        // randomTarget while pressure and possession stay put.
        if (fadeIn) EnableStep();
        var (from, to) = fadeIn ? (0f, initialAlpha) : (initialAlpha, 0f);
        if (waitTime > 0) yield return new WaitForSeconds(waitTime);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            material.SetFloat(Alpha, from + (to - from) * (elapsed / duration));
            elapsed += Time.DeltaTime;
            yield return null;
        }
        if (fadeIn) barFrozen = false;
    }

    public void SetBarVisible(bool visible) => material.SetFloat(Alpha, visible ? initialAlpha : 0);

    protected override void Update()
    {
        if (barFrozen) return;
        var p = material.GetFloat(PressureValue);
        if (Math.Abs(p - randomTarget) > 1e-5f) speed += p > randomTarget ? -0.00005f : 0.00005f;
        // The allowed speed shrinks with the distance so the bar eases in: 0.3 away the cap is
        // 0.003 per frame, 0.03 away it is 0.002. The cap starts to fall below a distance of
        // 0.045.
        var limit = Math.Min(0.003f, Math.Abs(p - randomTarget) / 15f);
        speed = Math.Clamp(speed, -limit, limit);
        material.SetFloat(PressureValue, Math.Clamp(p + speed, 0, 1));
    }
}
