using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>An inbox letter; its fields arrive with the inbox feature.</summary>
public class LetterVO : BaseVO
{
    /// <summary>The letter's extra values by name (a loan offer's "loanOfferId" record).</summary>
    public Dictionary<string, object?>? keyValuePairs;
    public bool read;
}
