/*
 * Awake finds the table and writes the date, Show replaces the entries, and both Show and OnEnable
 * ask for a new layout. The layout runs in a routine at the end of the frame, and only while the
 * view is active.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.IngameNews.View;

/// <summary>The news under today's date; the entries are rebuilt from the template on every update.</summary>
public class IngameNewsListView : Platform.Mvcs.View
{
    public UiTemplate<IngameNewsListElementRenderer>? newsListElement;
    public UiLabel? todayDate;
    public UiTable? myTable;

    /// <summary>Shown while there is no news to show.</summary>
    public GameObject? empty;

    protected override void Awake()
    {
        // The search includes inactive children, so a table that is still hidden is found.
        myTable ??= GameObject.GetComponentInChildren<UiTable>(true);
        if (todayDate != null)
        {
            var today = DateTimeUtil.LocalNow();
            // On a Monday the key is "weekdays_monday_long"; a missing translation leaves the day
            // name empty.
            var day = Localization.Get("weekdays_" + today.DayOfWeek.ToString().ToLowerInvariant() + "_long") ?? "";
            todayDate.Text = day + " " + today.ToString("d", CultureInfo.CurrentCulture);
        }
        base.Awake();
    }

    /// <summary>
    /// Show may have run while the view was inactive, when Reposition does nothing, so the layout
    /// is caught up here.
    /// </summary>
    protected override void OnEnable() => Reposition();

    public void Show(List<IngameNewsVO>? news)
    {
        empty?.SetActive(news == null || news.Count == 0);
        if (news == null || myTable == null || newsListElement == null) return;
        var table = myTable.GameObject;
        // Runs backwards because each removal shortens the child list, and removes at once so that
        // old entries are gone before new ones are added.
        for (var i = table.Children.Count - 1; i >= 0; i--) GameObject.DestroyImmediate(table.Children[i]);
        var depth = 10;
        foreach (var item in news)
        {
            var entry = newsListElement(table);
            // Raises each widget above its template depth by 10 for the first entry, 12 for the
            // second, 14 for the third, keeping the order of widgets within an entry.
            foreach (var widget in entry.GameObject.GetComponentsInChildren<UiWidget>(true)) widget.Depth += depth;
            depth += 2;
            entry.Data = item;
        }
        Reposition();
    }

    public IReadOnlyList<IngameNewsListElementRenderer> Entries =>
        myTable?.GameObject.GetComponentsInChildren<IngameNewsListElementRenderer>(true) ?? new List<IngameNewsListElementRenderer>();

    private void Reposition()
    {
        if (!IsActiveAndEnabled) return;
        // Several requests in one frame end in a single layout, since a new one cancels the one
        // still waiting.
        StopAllRoutines();
        StartRoutine(RepositionAtEndOfFrame());
    }

    private IEnumerator RepositionAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        myTable?.Reposition();
    }
}
