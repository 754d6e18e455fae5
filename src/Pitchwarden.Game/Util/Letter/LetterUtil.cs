using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Util.Letter;

/// <summary>Typed access to a letter's entities.</summary>
public static class LetterUtil
{
    /// <summary>The entity under the key's name as a T; none when missing or of another kind.</summary>
    public static T? GetEntity<T>(LetterVO? letter, EntityKeys key) where T : class =>
        letter?.entities != null && letter.entities.TryGetValue(key.ToString(), out var entity) ? entity?.entity as T : null;

    /// <summary>The first entity of the type, as a T; none when there is none or the first one is no T.</summary>
    public static T? GetEntityByType<T>(LetterVO? letter, EntityType type) where T : class
    {
        if (letter?.entities == null) return null;
        foreach (var entity in letter.entities.Values)
        {
            if (entity == null || entity.entityType != type) continue;
            return entity.entity as T;
        }
        return null;
    }
}
