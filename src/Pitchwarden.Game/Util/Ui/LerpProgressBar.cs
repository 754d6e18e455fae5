using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Eases a progress bar towards a target by a fixed fraction of the remaining distance each frame.</summary>
public sealed class LerpProgressBar : Behaviour
{
    public float targetValue;
    public float speed;
    public UiProgressBar? progressBar;

    protected override void Awake() => Enabled = false;

    public static LerpProgressBar Lerp(UiProgressBar bar, float toValue, float speed)
    {
        var lerp = bar.GameObject.GetComponent<LerpProgressBar>() ?? bar.GameObject.AddComponent<LerpProgressBar>();
        lerp.Lerp(toValue, speed);
        return lerp;
    }

    public void Lerp(float toValue, float speed)
    {
        progressBar ??= GetComponent<UiProgressBar>();
        if (progressBar == null)
        {
            Log.Warning("Cannot lerp progressbar null");
            return;
        }
        // A bar holds 0..1: an unclamped target would never be reached and keep the component running.
        targetValue = Math.Clamp(toValue, 0f, 1f);
        this.speed = speed;
        Enabled = true;
    }

    protected override void Update()
    {
        if (progressBar == null) return;
        var v = progressBar.Value;
        if (FloatUtil.Approximately(v, targetValue))
        {
            Enabled = false;
            return;
        }
        var t = Math.Clamp(Time.DeltaTime * speed, 0f, 1f);
        progressBar.Value = v + (targetValue - v) * t;
        // The toolkit's bar ignores steps below a millionth; once the easing is that close it would never arrive.
        if (t > 0 && progressBar.Value == v)
        {
            progressBar.Value = targetValue;
            Enabled = false;
        }
    }
}
