using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>The schedule's list of one slot's matches, its headline, the step buttons and the slot tabs.</summary>
public class MatchListView : ListView<MatchVO>
{
    public UiLabel? matchDateLabel;
    public UiButton? backwardButton;
    public UiButton? forwardButton;
    public readonly Signal<int> changeMatchDaySignal = new();
    public readonly Signal<bool> switchDaySignal = new();
    public ClubVO? myClub;
    public bool showEvenMatchDays;
    public bool matchPause;

    /// <summary>Shown while the slot holds no match.</summary>
    public UiWidget? emptyNote;

    public void SwitchDayForward() => switchDaySignal.Dispatch(true);

    public void SwitchDayBackward() => switchDaySignal.Dispatch(false);

    public void OnTabSelected(UiToggle toggle)
    {
        if (toggle.Value && toggle.GameObject.GetComponent<ToggleSelfActivator>() is { } tab) changeMatchDaySignal.Dispatch(tab.tabIndex - 1);
    }

    public void OnChangeConfiguration(UiToggle toggle)
    {
        if (toggle.Value) SetConfiguration(toggle.GameObject.Name);
    }

    public void RenderDate(string text)
    {
        if (matchDateLabel != null) matchDateLabel.Text = text;
    }

    // a step button with nowhere to go is drawn dimmed, its arrow too
    private static void Enable(UiButton? button, bool on)
    {
        if (button == null) return;
        button.IsEnabled = on;
        if (button.GameObject.Find("Icon")?.GetComponent<UiSprite>() is { } icon) icon.Color = on ? Theme.Text : Theme.TextDisabled;
    }

    /// <summary>The width the match-day tabs share.</summary>
    public float tabStripWidth;

    /// <summary>
    /// Shows one tab per match day of the season, spread over the strip, marks the shown day's, and lets the step
    /// buttons go only where there is a day to go to.
    /// </summary>
    public void ShowSlot(int day, int dayCount)
    {
        var tabs = GameObject.GetComponentsInChildren<ToggleSelfActivator>(true);
        var shown = tabs.Where(t => t.tabIndex <= dayCount).OrderBy(t => t.tabIndex).ToList();
        var gap = 2f;
        var width = shown.Count == 0 ? 0 : (tabStripWidth - (shown.Count - 1) * gap) / shown.Count;
        var left = shown.Count == 0 ? 0 : UiTransform.Of(shown[0].GameObject).LocalPosition.X - shown[0].GameObject.GetComponent<UiSprite>()!.Width / 2;
        for (var i = 0; i < tabs.Count; i++) tabs[i].GameObject.SetActive(tabs[i].tabIndex <= dayCount);
        for (var i = 0; i < shown.Count; i++)
        {
            var sprite = shown[i].GameObject.GetComponent<UiSprite>()!;
            sprite.Width = width;
            if (shown[i].GameObject.GetComponentInChildren<UiLabel>() is { } label) label.Width = width;
            var t = UiTransform.Of(shown[i].GameObject);
            t.LocalPosition = new System.Numerics.Vector2(left + width / 2 + i * (width + gap), t.LocalPosition.Y);
        }
        foreach (var tab in shown) tab.ActivateOnIndex(day + 1);
        Enable(backwardButton, day > 0);
        Enable(forwardButton, day < dayCount - 1);
        if (emptyNote != null) emptyNote.GameObject.SetActive(Data == null || Data.Count == 0);
    }
}
