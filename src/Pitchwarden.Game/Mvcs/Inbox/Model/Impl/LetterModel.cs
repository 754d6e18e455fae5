using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Letter;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Impl;

/// <summary>The session's letters. A letter with a negotiation is also filed in that negotiation's letters, newest first.</summary>
public class LetterModel : BaseModel<LetterVO>, ILetterModel
{
    public List<LetterVO>? inbox { get; private set; }

    public SystemMessageVO? systemMessage { get; set; }

    public override void Add(LetterVO? letter)
    {
        inbox ??= new List<LetterVO>();
        if (letter != null && !inbox.Contains(letter))
        {
            inbox.Add(letter);
            if (LetterUtil.GetEntityByType<NegotiationVO>(letter, EntityType.Negotiation) is { } negotiation && !negotiation.letters.Contains(letter))
            {
                negotiation.letters.Add(letter);
                negotiation.letters.Sort((a, b) => b.sendDate.CompareTo(a.sendDate));
            }
        }
        base.Add(letter);
    }

    public override void Add(List<LetterVO>? list) => throw new NotImplementedException("Letters are added one by one");

    public void SetInbox(List<LetterVO>? letters)
    {
        if (inbox == null) inbox = new List<LetterVO>();
        else inbox.Clear();
        if (letters == null) return;
        foreach (var letter in letters) Add(letter);
    }

    public List<LetterEntityVO> GetEntitiesByType(LetterVO? letter, EntityType entityType, bool includeSender, bool includeAvailable, float maxUpdatedAge)
    {
        var result = new List<LetterEntityVO>();
        if (letter?.entities == null) return result;
        // the stamps are single-precision clock values, so the age is taken in the same precision
        var now = (float)GameTimer.Now;
        foreach (var entity in letter.entities.Values)
        {
            if (entity == null || entity.entityType != entityType) continue;
            if (Wanted(entity, includeAvailable, maxUpdatedAge, now)) result.Add(entity);
        }
        if (includeSender && letter.sender is { entity: not null } sender && sender.entityType == entityType
            && Wanted(sender, includeAvailable, maxUpdatedAge, now))
            result.Add(sender);
        return result;
    }

    // an entity without a reference is no letter fault here: the caller finds it when it asks for the ids
    private static bool Wanted(LetterEntityVO entity, bool includeAvailable, float maxUpdatedAge, float now)
    {
        if (includeAvailable) return true;
        var stamp = entity.entity?.updateTimeStamp;
        if (stamp == null) return true;
        return maxUpdatedAge > 0 && now - stamp.Value > maxUpdatedAge;
    }
}
