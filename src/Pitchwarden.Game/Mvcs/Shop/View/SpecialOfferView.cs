using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The full-screen special offer, one at a time, in the game's overlay queue. Its content is built from the
/// template when an offer is shown and destroyed when it closes; the time left closes it by itself.
/// </summary>
public class SpecialOfferView : Platform.Mvcs.View, IOverlay
{
    /// <summary>One dialog at a time, whichever view built it.</summary>
    public static bool wasShownYet;

    public Prefab? contentTemplate;
    public List<string> contextNamesToEnable = new();
    public readonly Signal closeOverlaySignal = new();
    public readonly Signal openOverlaySignal = new();
    public readonly Signal<ProductVO> specialOfferDisplayedSignal = new();
    public readonly Signal<ProductVO> buySignal = new();
    public SpecialOfferRenderer? specialOfferRenderer;
    public GameObject? content;
    public bool quitting;
    private Routine? timeLeft;

    string IOverlay.Name => "SpecialOfferView";

    protected override void Awake()
    {
        // a new game scene starts without a dialog, whatever the last one left behind
        wasShownYet = false;
        base.Awake();
        GameObject.SetActive(false);
    }

    public void ShowDialog(ProductVO product, SpecialOfferImage picture)
    {
        if (wasShownYet || contentTemplate == null) return;
        wasShownYet = true;
        var above = NextDepth();
        content = contentTemplate.Instantiate();
        content.SetParent(GameObject);
        foreach (var w in content.GetComponentsInChildren<UiWidget>(true)) w.Depth += above;
        specialOfferRenderer = content.GetComponent<SpecialOfferRenderer>();
        if (specialOfferRenderer != null)
        {
            specialOfferRenderer.View = this;
            if (specialOfferRenderer.specialOfferVisual != null) specialOfferRenderer.specialOfferVisual.Texture = picture.Texture();
            specialOfferRenderer.Data = product;
        }
        openOverlaySignal.Dispatch();
    }

    // above everything the view already shows
    private int NextDepth() => GameObject.GetComponentsInChildren<UiWidget>(true).Select(w => w.Depth).DefaultIfEmpty(0).Max() + 1;

    /// <summary>Drops a dialog nobody opened, so that the offer can show again later.</summary>
    public void DropDialog()
    {
        if (content == null || GameObject.ActiveSelf) return;
        DestroyContent();
    }

    public void Open()
    {
        GameObject.SetActive(true);
        timeLeft?.Stop();
        timeLeft = StartRoutine(TimeLeft());
    }

    public void Close()
    {
        timeLeft?.Stop();
        DestroyContent();
        GameObject.SetActive(false);
    }

    private void DestroyContent()
    {
        wasShownYet = false;
        if (content != null) GameObject.Destroy(content);
        content = null;
        specialOfferRenderer = null;
    }

    public void SetActive(bool active) => GameObject.SetActive(active);

    private System.Collections.IEnumerator TimeLeft()
    {
        while (GameObject.ActiveInHierarchy && !quitting)
        {
            if (specialOfferRenderer?.Data?.specialOfferMeta is { firstSeenAt: { } seen } meta)
            {
                var remaining = seen + meta.validDuration - Util.GameTimer.Now;
                specialOfferRenderer.ShowTimeLeft(Math.Max(0, remaining));
                if (remaining <= 0)
                {
                    closeOverlaySignal.Dispatch();
                    yield break;
                }
            }
            yield return new WaitForSeconds(1);
        }
    }

    protected override void OnDestroy()
    {
        quitting = true;
        if (specialOfferRenderer != null) GameObject.Destroy(specialOfferRenderer.GameObject);
        base.OnDestroy();
    }
}
