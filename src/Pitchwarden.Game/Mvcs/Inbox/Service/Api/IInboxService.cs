using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Inbox.Service.Api;

/// <summary>The inbox on the backend; errors arrive as the backend's error record.</summary>
public interface IInboxService
{
    /// <summary>The manager's letters; the first call also starts listening to pushed letters.</summary>
    void LoadLetters(Action<List<LetterVO>> success, Action<GSData> error);

    /// <summary>Marks the letter read here at once, then on the backend.</summary>
    void MarkLetterAsRead(LetterVO letter, Action<LetterVO> success, Action<GSData> error);

    /// <summary>The current system message, or none. Sent once, without retries.</summary>
    void LoadSystemMessage(Action<SystemMessageVO?> success, Action<GSData> error);

    void MarkSystemMessageAsRead(SystemMessageVO message, Action success, Action<GSData> error);

    /// <summary>Asks the backend for the letter that leads to the shop's advert removal.</summary>
    void SendShopToRemoveAdLetter(Action success, Action<GSData> error);
}
