/*
 * Asks the other active filters in the scene what they take and returns the rest in inbox order,
 * so the result depends on which of them are active at the time of the call.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Filter;

/// <summary>The letters no other active tab shows.</summary>
public class AllOthersInboxFilter : AbstractInboxFilter
{
    public override List<LetterVO> Filter(IList<LetterVO>? inbox)
    {
        if (inbox == null) return new List<LetterVO>();
        var taken = new HashSet<LetterVO>(ReferenceEqualityComparer.Instance);
        foreach (var other in GameObject.FindObjectsOfType<AbstractInboxFilter>())
        {
            // Filters of this same class are skipped, since they would call each other without
            // end.
            if (other is AllOthersInboxFilter || !other.IsActiveAndEnabled) continue;
            try
            {
                foreach (var letter in other.Filter(inbox)) taken.Add(letter);
            }
            catch (Exception e)
            {
                Log.Warning("Inbox filter skipped: " + e.Message);
            }
        }
        return inbox.Where(l => !taken.Contains(l)).ToList();
    }
}
