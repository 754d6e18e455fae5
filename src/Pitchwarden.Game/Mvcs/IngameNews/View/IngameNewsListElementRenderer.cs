using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.IngameNews.View;

/// <summary>One news entry: headline and text in the current language (else the fallback one, else any).</summary>
public class IngameNewsListElementRenderer : Behaviour
{
    public UiLabel? headline;
    public UiLabel? body;
    private IngameNewsVO? _data;

    public IngameNewsVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            if (headline != null) headline.Text = LanguageTexts.Pick(value.header);
            if (body != null) body.Text = LanguageTexts.Pick(value.body);
        }
    }
}
