/*
 * Sends the inbox's calls to the GameSparks backend and turns the answers into the game's own
 * objects through the deserializer. Failed requests hand their caller an error record that is
 * never null. Pushed letters take another way: the first LoadLetters registers OnLetterPushed,
 * which passes each readable letter on as a signal.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Service.GameSparks;

/// <summary>
/// "getInboxLetters", "markLetterAsRead", "markSystemMessageAsRead", "sendShopToRemoveAdsLetter", the property
/// "SystemMessage" and the pushed "inboxMessageRecieved", which it hears from its first inbox load on.
/// </summary>
public class GameSparksInboxService : IInboxService
{
    public const string LetterPushedMessage = "inboxMessageRecieved";
    public const string SystemMessageProperty = "SystemMessage";
    /// <summary>
    /// In milliseconds, so 30 seconds; only the system message request sets it.
    /// </summary>
    public const long SystemMessageResponseTime = 30000;

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public LetterRecievedSignal letterRecievedSignal { get; set; } = null!;

    /// <summary>
    /// Keeps a second LoadLetters from registering the listener again, which would announce a
    /// pushed letter twice.
    /// </summary>
    private bool subscribed;

    ~GameSparksInboxService()
    {
        if (subscribed) GS.RemoveMessageListener(LetterPushedMessage, OnLetterPushed);
    }

    public void LoadLetters(Action<List<LetterVO>> success, Action<GSData> error)
    {
        // Registered before the request goes out, so a letter pushed while the list is loading is
        // heard too.
        if (!subscribed)
        {
            GS.AddMessageListener(LetterPushedMessage, OnLetterPushed);
            subscribed = true;
        }
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getInboxLetters"),
            response => success(deserializer.DeserializeList<GSData, LetterVO>(response.ScriptData?.GetGSDataList("letters"))),
            response => error(Errors(response)), 3);
    }

    public void MarkLetterAsRead(LetterVO letter, Action<LetterVO> success, Action<GSData> error)
    {
        // Not taken back here when the request fails: the caller's error callback has to do it, as
        // MarkLetterAsReadCommand does.
        letter.read = true;
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("markLetterAsRead").SetEventAttribute("lId", IdRecord(letter.id)),
            _ => success(letter), response => error(Errors(response)), 3);
    }

    public void LoadSystemMessage(Action<SystemMessageVO?> success, Action<GSData> error) =>
        new GetPropertyRequest().SetPropertyShortCode(SystemMessageProperty).SetMaxResponseTimeInMillis(SystemMessageResponseTime)
            .Send(response => success(deserializer.Deserialize<GSData, SystemMessageVO>(response.Property)), response => error(Errors(response)));

    public void MarkSystemMessageAsRead(SystemMessageVO message, Action success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("markSystemMessageAsRead").SetEventAttribute("messageId", IdRecord(message.id)),
            _ => success(), response => error(Errors(response)), 3);

    public void SendShopToRemoveAdLetter(Action success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("sendShopToRemoveAdsLetter"), _ => success(), response => error(Errors(response)), 3);

    public void OnLetterPushed(GSMessage message)
    {
        LetterVO? letter;
        // An unreadable letter is logged and dropped, so its exception does not reach the code
        // that delivers the messages.
        try { letter = deserializer.Deserialize<GSData, LetterVO>(message.Data); }
        catch (Exception e)
        {
            Log.Exception("Cannot read pushed letter", e);
            return;
        }
        if (letter != null) letterRecievedSignal.Dispatch(letter);
    }

    private GSData? IdRecord(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);

    /// <summary>
    /// A response without an error record gives an empty one, so the error callbacks need no null
    /// check.
    /// </summary>
    private static GSData Errors(GSTypedResponse response) => response.Errors ?? new GSData();
}
