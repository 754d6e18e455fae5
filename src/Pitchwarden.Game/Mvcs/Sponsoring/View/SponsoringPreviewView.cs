/*
 * Drives the home tile that shows the running sponsoring contract or an empty state. Setting Data
 * switches between the two, fills the labels and starts or stops the countdown; OnEnable starts
 * the countdown again when the tile becomes active with a contract set. The countdown routine
 * reads the shared _instance at each pass and refreshes the time label until the end time has
 * passed.
 */
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>
/// The home tile of sponsoring: the running contract with what it pays and the days left (it takes no press then),
/// or the empty state that leads to the sponsor list. The days left are counted each frame in the last minute.
/// </summary>
public class SponsoringPreviewView : AbstractPreviewView<SponsoringInstanceVO>
{
    /// <summary>
    /// The comparison is a strict less-than, so exactly 60000 ms left already counts as the last
    /// minute.
    /// </summary>
    public const long LastMinuteMs = 60001;

    private SponsoringInstanceVO? _instance;
    public GameObject? on, off;
    private readonly CurrencyFormatter cf = new();
    public UiLabel? title, description, amount, duration;
    public UiSprite? c1, c2;
    private Routine? countdown;
    public int countdownUpdates;

    public override SponsoringInstanceVO? Data
    {
        get => _instance;
        set
        {
            _instance = value;
            // A contract without a deal is treated like none, since the labels have nothing to
            // show.
            if (value?.sponsorship is { } deal)
            {
                on?.SetActive(true);
                off?.SetActive(false);
                if (title != null) title.Text = (Localization.Get(deal.loca_key ?? "") ?? "").ToUpperInvariant();
                if (description != null) description.Text = (Localization.Get(deal.loca_key + "_description_short") ?? "").ToUpperInvariant();
                if (amount != null) amount.Text = deal.currency1 > 0 ? cf.Format(deal.currency1) : deal.currency2.ToString(System.Globalization.CultureInfo.InvariantCulture);
                c1?.GameObject.SetActive(deal.currency1 > 0);
                c2?.GameObject.SetActive(deal.currency1 <= 0);
                SetTouchable(false);
                // An inactive tile only stores the contract and fills its labels; OnEnable starts
                // the countdown later.
                if (GameObject.ActiveInHierarchy) StartCountdown();
            }
            else
            {
                on?.SetActive(false);
                off?.SetActive(true);
                countdown?.Stop();
                countdown = null;
                SetTouchable(true);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameObject.ActiveInHierarchy && _instance != null) StartCountdown();
    }

    private void SetTouchable(bool touchable)
    {
        foreach (var collider in GameObject.GetComponentsInChildren<UiCollider>(true)) collider.Enabled = touchable;
        if (GameObject.GetComponent<UiButton>() is not { } button) return;
        button.Enabled = touchable;
        // a tile that takes no press shows no hover either
        if (!touchable && button.Target != null) button.Target.Color = button.DefaultColor;
    }

    private void StartCountdown()
    {
        // The old routine is stopped first, so a single countdown writes the label.
        countdown?.Stop();
        countdown = StartRoutine(Countdown());
    }

    private System.Collections.IEnumerator Countdown()
    {
        if (_instance == null) yield break;
        var remaining = _instance.endTime - GameTimer.Now;
        // The test uses the value of the pass before, so one pass still runs after the end: with
        // remaining at -5 the label is updated once more, then the loop stops.
        while (remaining >= 0 && _instance != null)
        {
            remaining = _instance.endTime - GameTimer.Now;
            if (duration != null) duration.Text = DurationFormatter.FormatDaysLeft(_instance.endTime) ?? "";
            countdownUpdates++;
            // With 90000 ms left it waits 60 seconds, finds about 30000 and from then on runs
            // every frame.
            if (remaining < LastMinuteMs) yield return null;
            else yield return new WaitForSeconds(60);
        }
    }
}
