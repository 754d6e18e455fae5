using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>The action flags of a letter's values; a letter that does not carry the key is not given it.</summary>
public static class LetterFlags
{
    public static void Set(LetterVO letter, string key, bool value)
    {
        if (letter.keyValuePairs != null && letter.keyValuePairs.ContainsKey(key)) letter.keyValuePairs[key] = value;
    }
}
