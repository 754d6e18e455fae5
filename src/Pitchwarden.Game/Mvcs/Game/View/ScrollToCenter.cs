using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Centres a default page a while after the scroll view started: the given one, else the middle active page.</summary>
public class ScrollToCenter : Behaviour
{
    public GameObject? child;
    public float delay;
    public UiCenterOnChild? centerOnChild;

    public bool ShallStillBeChanged { get; set; }

    protected override void Start() => StartRoutine(CenterLater());

    private IEnumerator CenterLater()
    {
        yield return new WaitForSeconds(delay);
        centerOnChild = GetComponent<UiCenterOnChild>();
        if (!ShallStillBeChanged || centerOnChild == null) yield break;
        if (child == null)
        {
            var pages = centerOnChild.GameObject.Children.Where(c => c.ActiveSelf).ToList();
            if (pages.Count > 0) child = pages[pages.Count / 2];
        }
        if (child != null) centerOnChild.CenterOn(child);
    }
}
