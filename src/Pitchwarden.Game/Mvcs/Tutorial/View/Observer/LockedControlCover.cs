using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Lies over a button a tutorial step has locked: the button itself takes no press (its collider is off, so it is
/// drawn disabled), its text is greyed, and the pointer resting on the cover is told why.
/// </summary>
public class LockedControlCover : Behaviour
{
    public const string ObjectName = "TutorialLocked";
    public const string ReasonKey = "tutorial_locked_other_offer";

    private readonly List<(UiLabel Label, Rgba Colour)> greyed = new();

    /// <summary>The cover of the button, made the first time; shown with the reason.</summary>
    public static LockedControlCover Show(UiButton button)
    {
        var cover = button.GameObject.Find(ObjectName)?.GetComponent<LockedControlCover>();
        if (cover == null)
        {
            var face = button.GameObject.GetComponent<UiWidget>();
            var widget = UiFactory.Widget(button.GameObject, ObjectName, face?.Width ?? 0, face?.Height ?? 0);
            widget.Depth = (face?.Depth ?? 0) + 10;
            widget.GameObject.AddComponent(new UiCollider());
            widget.GameObject.AddComponent(new UiTooltip());
            widget.GameObject.SetActive(false);
            cover = widget.GameObject.AddComponent(new LockedControlCover());
        }
        cover.GameObject.GetComponent<UiTooltip>()!.Text = Localization.Get(ReasonKey) ?? ReasonKey;
        if (!cover.GameObject.ActiveSelf) cover.GameObject.SetActive(true);
        return cover;
    }

    /// <summary>Is the collider a cover's own (kept on while its button is locked)?</summary>
    public static bool Covers(UiCollider collider) => collider.GameObject.GetComponent<LockedControlCover>() != null;

    protected override void OnEnable()
    {
        greyed.Clear();
        if (GameObject.Parent is not { } button) return;
        foreach (var label in button.GetComponentsInChildren<UiLabel>(true))
        {
            greyed.Add((label, label.Color));
            label.Color = Theme.TextDisabled with { A = label.Color.A };
        }
    }

    protected override void OnDisable()
    {
        foreach (var (label, colour) in greyed)
            if (!label.IsDestroyed) label.Color = colour;
        greyed.Clear();
    }
}
