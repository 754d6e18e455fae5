using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Util.Letter;

public static class EntityUtil
{
    /// <summary>The ids of the entities' references, in order; an entity without a reference is an error of the letter.</summary>
    public static List<ObjectId> EntitiesToObjectIds(List<LetterEntityVO> entities) =>
        entities.Select(e => (e.entity ?? throw new InvalidOperationException("A letter entity of kind " + e.entityType + " refers to nothing")).id
            ?? throw new InvalidOperationException("A letter entity of kind " + e.entityType + " has no id")).ToList();
}
