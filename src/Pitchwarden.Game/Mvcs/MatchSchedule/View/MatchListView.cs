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

    /// <summary>Marks the slot's tab and shows the empty note for a slot without matches.</summary>
    public void ShowSlot(int slot)
    {
        foreach (var tab in GameObject.GetComponentsInChildren<ToggleSelfActivator>(true)) tab.ActivateOnIndex(slot + 1);
        if (emptyNote != null) emptyNote.GameObject.SetActive(Data == null || Data.Count == 0);
    }
}
