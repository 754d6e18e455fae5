using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Base of the tweens: runs a factor from 0 to 1 (forward) or back (reverse) over <see cref="Duration"/> after
/// <see cref="Delay"/>, eased by <see cref="Method"/> or a custom <see cref="Curve"/>. Enabling plays, disabling
/// pauses; a finished one-shot tween disables itself and runs its finished handlers.
/// </summary>
public abstract class UiTweener : Behaviour
{
    public enum Style { Once, Loop, PingPong }
    public enum Ease { Linear, EaseIn, EaseOut, EaseInOut, BackOut, BounceOut }

    private readonly List<(Action Handler, bool OneShot)> _onFinished = new();
    private float _factor;
    private float _direction = 1;
    private float _delayLeft = -1;
    private long _shownStep = long.MinValue;

    /// <summary>The tween whose finished handlers are running.</summary>
    public static UiTweener? Current { get; private set; }

    public Style TweenStyle { get; set; } = Style.Once;
    public Ease Method { get; set; } = Ease.EaseOut;
    /// <summary>Custom easing (0..1 to 0..1), used instead of <see cref="Method"/>.</summary>
    public Func<float, float>? Curve { get; set; }
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public bool IgnoreTimeScale { get; set; } = true;
    /// <summary>Kept for screens that ask for physics-step timing; the frame step is used.</summary>
    public bool UseFixedUpdate { get; set; }
    /// <summary>
    /// Above 0, a running tween shows a new value only when <see cref="Time.StepAt"/> of this rate moves on: a slow
    /// pulse looks the same at 20 steps a second, and a software renderer paints far fewer frames.
    /// </summary>
    public float StepsPerSecond { get; set; }
    /// <summary>Screens use groups to play only some of an object's tweens.</summary>
    public int TweenGroup { get; set; }

    /// <summary>Progress 0..1 before easing.</summary>
    public float TweenFactor
    {
        get => _factor;
        set => _factor = Math.Clamp(value, 0, 1);
    }

    public bool IsForward => _direction > 0;

    public void AddOnFinished(Action handler, bool oneShot = false) => _onFinished.Add((handler, oneShot));
    public void RemoveOnFinished(Action handler) => _onFinished.RemoveAll(h => h.Handler == handler);
    public void ClearOnFinished() => _onFinished.Clear();

    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        _direction = forward ? 1 : -1;
        if (_delayLeft < 0) _delayLeft = Delay;
        Enabled = true;
    }

    /// <summary>Plays in the other direction from where it is.</summary>
    public void Toggle() => Play(_direction < 0);

    /// <summary>Back to the start of the current direction, with the delay to wait again.</summary>
    public void ResetToBeginning()
    {
        _factor = _direction < 0 ? 1 : 0;
        _delayLeft = Delay;
        Sample(_factor, false);
    }

    /// <summary>Applies the tween at a factor 0..1 (eased here).</summary>
    public void Sample(float factor, bool isFinished) => OnUpdate(Evaluate(Math.Clamp(factor, 0, 1)), isFinished);

    /// <summary>Eased value of a factor.</summary>
    public float Evaluate(float f)
    {
        if (Curve != null) return Curve(f);
        switch (Method)
        {
            case Ease.EaseIn: return f * f * f;
            case Ease.EaseOut: { var g = 1 - f; return 1 - g * g * g; }
            case Ease.EaseInOut: return f < 0.5f ? 4 * f * f * f : 1 - MathF.Pow(-2 * f + 2, 3) / 2;
            case Ease.BackOut: { const float c = 1.70158f; var g = f - 1; return 1 + (c + 1) * g * g * g + c * g * g; }
            case Ease.BounceOut: return Bounce(f);
            default: return f;
        }
    }

    private static float Bounce(float f)
    {
        const float n = 7.5625f, d = 2.75f;
        if (f < 1 / d) return n * f * f;
        if (f < 2 / d) { f -= 1.5f / d; return n * f * f + 0.75f; }
        if (f < 2.5f / d) { f -= 2.25f / d; return n * f * f + 0.9375f; }
        f -= 2.625f / d;
        return n * f * f + 0.984375f;
    }

    /// <summary>Sets the animated property for an eased factor.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnEnable()
    {
        if (_delayLeft < 0) _delayLeft = Delay;
    }

    protected override void Update() => Advance(IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Moves the tween on by some seconds.</summary>
    public void Advance(float dt)
    {
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) return;
            dt = -_delayLeft;
        }
        _delayLeft = 0;
        var step = Duration > 0 ? dt / Duration : 1000;
        _factor += step * _direction;
        var finished = false;
        switch (TweenStyle)
        {
            case Style.Loop:
                if (_factor > 1) _factor -= MathF.Floor(_factor);
                else if (_factor < 0) _factor += MathF.Ceiling(-_factor);
                break;
            case Style.PingPong:
                if (_factor > 1) { _factor = 2 - _factor; _direction = -1; }
                else if (_factor < 0) { _factor = -_factor; _direction = 1; }
                break;
            default:
                if (_direction > 0 ? _factor >= 1 : _factor <= 0) { _factor = Math.Clamp(_factor, 0, 1); finished = true; }
                break;
        }
        if (!finished && StepsPerSecond > 0)
        {
            var at = Time.StepAt(StepsPerSecond);
            if (at == _shownStep) return;
            _shownStep = at;
        }
        Sample(_factor, finished);
        if (!finished) return;
        _delayLeft = -1;
        Enabled = false;
        var previous = Current;
        Current = this;
        try
        {
            var handlers = _onFinished.Select(h => h.Handler).ToList();
            _onFinished.RemoveAll(h => h.OneShot);
            UiHandlers.Run(handlers, GameObject.Name);
        }
        finally { Current = previous; }
    }

    /// <summary>The tween of type T on the object, added when missing.</summary>
    protected static T GetOrAdd<T>(GameObject go) where T : UiTweener, new() => go.GetComponent<T>() ?? go.AddComponent(new T());

    /// <summary>Plays the tween forward from its start over the duration (at once for 0).</summary>
    protected static T Restart<T>(T t, float duration) where T : UiTweener
    {
        t.Duration = duration;
        t.TweenStyle = Style.Once;
        t._direction = 1;
        t.ResetToBeginning();
        t.PlayForward();
        if (duration <= 0) t.Advance(0);
        return t;
    }
}
