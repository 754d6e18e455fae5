using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>
/// An inbox letter, one shared instance per id. Its entities resolve to the shared model instances, so it always
/// shows the current state of what it speaks of. Reading never sets its time stamp.
/// </summary>
public class LetterVO : BaseVO
{
    public LetterEntityVO? sender;
    public LetterType letterType = LetterType.Unknown;
    public long sendDate;
    public bool read;
    public Dictionary<string, LetterEntityVO?>? entities;

    /// <summary>The letter's free values as received (a loan offer's "loanOfferId" record, "fanBonus" ...).</summary>
    public Dictionary<string, object?>? keyValuePairs;

    public string? customBody;
    public string? customHeadline;

    /// <summary>Set once the detail screen showed the letter; one-time animations play only before.</summary>
    public bool displayed;

    /// <summary>Collecting the letter's entities failed: it shows the invalid-letter body and no buttons.</summary>
    public bool isInvalid;
}
