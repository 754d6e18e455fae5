using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Api;

/// <summary>The letters by id, the inbox list and the last loaded system message.</summary>
public interface ILetterModel : IModel<LetterVO>
{
    /// <summary>The inbox in the backend's order, pushed letters at its end; none until first set.</summary>
    List<LetterVO>? inbox { get; }

    SystemMessageVO? systemMessage { get; set; }

    void SetInbox(List<LetterVO>? letters);

    /// <summary>
    /// The letter's entities of one kind that still have to be loaded: never loaded ones, stale ones (age above a
    /// positive <paramref name="maxUpdatedAge"/> ms), or all with <paramref name="includeAvailable"/>; the sender
    /// last when asked for and of that kind.
    /// </summary>
    List<LetterEntityVO> GetEntitiesByType(LetterVO? letter, EntityType entityType, bool includeSender, bool includeAvailable, float maxUpdatedAge);
}
