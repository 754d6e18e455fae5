using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>The row's critical marker: shown whenever the letter carries "critical", whatever its value.</summary>
public class CriticalRenderer : Behaviour, IRenderer<LetterVO>
{
    public GameObject? criticalObject;
    private LetterVO? _data;

    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            criticalObject?.SetActive(value?.keyValuePairs?.ContainsKey("critical") == true);
        }
    }
}
