using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Filter;

/// <summary>Keeps the listed types (<see cref="include"/>) or every other type.</summary>
public class DefaultInboxFilter : AbstractInboxFilter
{
    public bool include;
    public List<LetterType> letterTypes = new();

    public override List<LetterVO> Filter(IList<LetterVO>? inbox) =>
        inbox == null ? new List<LetterVO>() : inbox.Where(l => letterTypes.Contains(l.letterType) == include).ToList();
}
