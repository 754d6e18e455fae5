using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>
/// Development option to look at one letter: PITCHWARDEN_INBOX_LETTER=TYPE (a letter type's name) opens the inbox
/// on the newest letter of that type, in its tab, the first time the inbox shows.
/// </summary>
public static class InboxSample
{
    private static bool applied;

    /// <summary>Remembers the letter and its tab as the ones to show; true when it did.</summary>
    public static bool Pick(IList<LetterVO>? inbox)
    {
        if (applied || !BuildInfo.IsDevelopmentBuild || inbox == null || inbox.Count == 0) return false;
        if (Environment.GetEnvironmentVariable("PITCHWARDEN_INBOX_LETTER") is not { Length: > 0 } name || !Enum.TryParse<LetterType>(name, out var type)) return false;
        applied = true;
        var letter = inbox.FirstOrDefault(l => l.letterType == type);
        Log.Info(letter == null ? "Inbox sample: no letter of type " + type : "Inbox sample: showing the " + type + " letter");
        if (letter == null) return false;
        LetterListView.lastSelectedLetter = letter;
        LetterListView.lastSelectedTabName = InboxScreen.Tabs.FirstOrDefault(t => t.types == null || t.types.Contains(type)).name;
        return true;
    }
}
