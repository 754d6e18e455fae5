/*
 * Clears the action buttons whenever Data is set, whatever the letter and also for null; reading
 * Data throws.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>No buttons.</summary>
public class NullButtonRenderer : AbstractLetterDetailRenderer
{
    public UIDynamicActionButtons? buttons;

    public override LetterVO? Data
    {
        get => throw new NotImplementedException();
        set => buttons?.SetActions(null);
    }
}
