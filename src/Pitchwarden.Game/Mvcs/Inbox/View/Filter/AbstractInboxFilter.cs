using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Filter;

/// <summary>A tab's choice of letters.</summary>
public abstract class AbstractInboxFilter : Behaviour
{
    /// <summary>A new list, never none.</summary>
    public abstract List<LetterVO> Filter(IList<LetterVO>? inbox);
}
