using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A body drawn into one label with a text key and named parameters.</summary>
public abstract class LetterLabelRenderer : AbstractLetterDetailRenderer
{
    public UiLabel? label;

    public override LetterVO? Data
    {
        get => throw new NotImplementedException();
        set => Render(value);
    }

    protected abstract void Render(LetterVO? letter);

    protected void Show(string key, Dictionary<string, string>? parameters) => NGUIUtils.LocalizeLabel(label, key, parameters ?? new Dictionary<string, string>());
}
