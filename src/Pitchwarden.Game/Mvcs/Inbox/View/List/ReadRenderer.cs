using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>The row's read marker: one colour read, another unread.</summary>
public class ReadRenderer : Behaviour, IRenderer<LetterVO>
{
    public Rgba readColor;
    public Rgba unreadColor;
    public UiSprite? sprite;

    private LetterVO? _data;

    // the row's selector reads the letter from the first renderer of the row
    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (sprite != null && value != null) sprite.Color = value.read ? readColor : unreadColor;
        }
    }
}
