/*
 * Keeps the letter list and writes its unread count to the label on every assignment, and once
 * more in Awake for data that came earlier.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The inbox tile: the number of unread letters.</summary>
public class InboxPreviewView : AbstractPreviewView<List<LetterVO>>
{
    public List<LetterVO>? _data;

    public override List<LetterVO>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Redraw();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Redraw();
    }

    /// <summary>
    /// Null entries are skipped: two unread, one read and one null give 2.
    /// </summary>
    public static int UnreadCount(List<LetterVO>? letters) => letters?.Count(l => l is { read: false }) ?? 0;

    private void Redraw()
    {
        if (label == null) return;
        label.useUpperCase = true;
        label.LocalizeParameters([UnreadCount(_data)]);
    }
}
