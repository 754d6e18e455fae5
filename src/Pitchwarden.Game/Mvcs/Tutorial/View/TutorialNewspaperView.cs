/*
 * Shows one newspaper page at a time and passes its closing on. ShowNews starts a routine that
 * waits if need be, builds the page or reuses the standing one, fills it and switches cover and
 * blocker on. The page's close signal comes back through OnCloseNews, which picks one of two
 * signals; the page itself stays until Hide is called.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Places a tutorial's newspaper page over the game, with the darkening cover and the blocker behind it, and
/// reports how it was closed.
/// </summary>
public class TutorialNewspaperView : Platform.Mvcs.View
{
    public const float ShowDelay = 1f;

    /// <summary>Builds a page under the given container.</summary>
    public Func<GameObject, UINewspaper>? pageTemplate;
    public GameObject? newsContainer;
    public GameObject? cover;
    public GameObject? interactionBlocker;

    public readonly Signal<NewsContentVO> newsClosedSignal = new();
    public readonly Signal<string, NewsContentVO, bool> inputSignal = new();
    public string? ManagerName;
    public string? ClubName;

    private Routine? delayedNews;
    private UINewspaper? newsRenderer;

    public UINewspaper? Page => newsRenderer;

    public void ShowNews(NewsContentVO news, RewardVO? reward, bool showInput, string? defaultInputValue)
    {
        // A page still waiting for its delay is dropped, so the latest news wins.
        StopRoutine(delayedNews);
        delayedNews = StartRoutine(DelayedNews(news, reward, showInput, defaultInputValue));
    }

    private IEnumerator DelayedNews(NewsContentVO news, RewardVO? reward, bool showInput, string? defaultInputValue)
    {
        // Only a page without input waits, here for 1 s; one that asks for a name is filled
        // without delay.
        if (news.input == null) yield return new WaitForSeconds(ShowDelay);
        // The listener is added only to a newly built page, so a reused one does not report its
        // closing twice.
        if (newsRenderer == null || newsRenderer.IsDestroyed)
        {
            if (pageTemplate == null || newsContainer == null) yield break;
            newsRenderer = pageTemplate(newsContainer);
            newsRenderer.closeSignal.AddListener(OnCloseNews);
        }
        newsRenderer.Data = news;
        newsRenderer.ManagerName = ManagerName;
        newsRenderer.ClubName = ClubName;
        var first = defaultInputValue;
        // Only the part before the first space is offered: for "Coach One" the space is at 4 + 1 =
        // 5, and first[..5] gives "Coach". Without a space IndexOf gives -1 and the text stays
        // whole.
        if (!string.IsNullOrEmpty(first) && first.IndexOf(' ') is var space and >= 0) first = first[..space];
        newsRenderer.SetInput(showInput, first);
        newsRenderer.SetReward(reward);
        cover?.SetActive(true);
        interactionBlocker?.SetActive(true);
        delayedNews = null;
    }

    private void OnCloseNews(NewsContentVO news, bool skip)
    {
        if (newsRenderer == null) return;
        // The skip flag travels only with a page that has an input.
        if (!newsRenderer.HasInput) newsClosedSignal.Dispatch(news);
        else inputSignal.Dispatch(newsRenderer.GetInput(), news, skip);
    }

    public void Hide(bool enableInteraction)
    {
        cover?.SetActive(false);
        // True switches the blocker off; false leaves it on after the page has gone.
        interactionBlocker?.SetActive(!enableInteraction);
        if (newsRenderer == null) return;
        newsRenderer.closeSignal.RemoveListener(OnCloseNews);
        GameObject.Destroy(newsRenderer.GameObject);
        // Cleared so that the next ShowNews builds a new page.
        newsRenderer = null;
    }
}
