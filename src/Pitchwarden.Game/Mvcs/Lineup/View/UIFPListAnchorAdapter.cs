/*
 * Switches the top anchor of the player list's panel between two offsets. Awake shrinks it, Toggle
 * picks the opposite of IsExpanded, and both directions end in SetTop, which moves the panel and
 * then lays out the grid again.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Grows and shrinks the player list's panel from the top; it starts shrunk.</summary>
public class UIFPListAnchorAdapter : Behaviour
{
    public const int DefaultShrink = -434;
    public const int DefaultExpand = -145;

    public UiRect? FPListPanel;
    public UiGrid? grid;
    public int topAnchorExpandState;
    public int topAnchorSchrinkState;

    public bool IsExpanded { get; private set; }

    protected override void Awake() => SchrinkFPList();

    public void ExpandFpList()
    {
        IsExpanded = true;
        // Zero counts as not set: 0 gives -145, while -200 is used as it stands.
        SetTop(topAnchorExpandState == 0 ? DefaultExpand : topAnchorExpandState);
    }

    public void SchrinkFPList()
    {
        IsExpanded = false;
        SetTop(topAnchorSchrinkState == 0 ? DefaultShrink : topAnchorSchrinkState);
    }

    public void Toggle()
    {
        if (IsExpanded) SchrinkFPList();
        else ExpandFpList();
    }

    private void SetTop(int offset)
    {
        // Without a panel nothing moves, though IsExpanded has already changed.
        if (FPListPanel == null) return;
        FPListPanel.TopAnchor.Absolute = offset;
        FPListPanel.UpdateAnchors();
        grid?.Reposition();
    }
}
