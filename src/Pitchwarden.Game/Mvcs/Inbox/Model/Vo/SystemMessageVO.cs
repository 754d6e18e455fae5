using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>The backend-wide notice: texts by language name ("English"), possibly blocking the game. A new object per read.</summary>
public class SystemMessageVO : BaseVO
{
    public Dictionary<string, string> header = new();
    public Dictionary<string, string> body = new();
    public bool isBlocking;
    public bool isUpdate;
}
