using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>An inbox letter; its fields arrive with the inbox feature.</summary>
public class LetterVO : BaseVO
{
}
