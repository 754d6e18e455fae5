using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The body while no letter is shown: empty.</summary>
public class NullContentRenderer : LetterLabelRenderer
{
    protected override void Render(LetterVO? letter) => NGUIUtils.UnLocalizeLabel(label, "");
}
