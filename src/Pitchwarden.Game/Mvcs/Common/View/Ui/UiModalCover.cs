using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// Owns a modal dialog's dark cover. Covers of open dialogs stack up so that only the newest one is drawn (several
/// dimmers on top of each other would turn the screen black); closing the newest brings the previous one back.
/// </summary>
public class UiModalCover : Behaviour
{
    public static readonly List<UiSprite> stack = new();

    public UiSprite? cover;

    protected override void Start()
    {
        if (cover == null) return;
        if (stack.Count > 0) stack[^1].Enabled = false;
        stack.Add(cover);
    }

    protected override void OnDestroy()
    {
        if (cover == null || stack.Count == 0) return;
        var index = stack.LastIndexOf(cover);
        if (index < 0) return;
        var wasTop = index == stack.Count - 1;
        stack.RemoveAt(index);
        if (wasTop && stack.Count > 0) stack[^1].Enabled = true;
    }
}
