using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>
/// Something a letter speaks of, or its sender: the shared model instance it refers to (none for system entities;
/// a fan bonus built on the client holds the bonus).
/// </summary>
public class LetterEntityVO
{
    public EntityType entityType = EntityType.System;
    public EntitySubType entitySubType = EntitySubType.None;
    public BaseVO? entity;
    public string? entityName;
}
