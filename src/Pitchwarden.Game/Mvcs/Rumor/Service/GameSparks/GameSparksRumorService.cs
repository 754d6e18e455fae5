/*
 * Brings rumours into the shared model by two ways: LoadRumors asks for a realm's list, and
 * OnRecieved takes single ones the backend pushes. Both put a rumour into the model before sending
 * RumorsUpdatedSignal, so listeners find it there. Only the pushed way sends the toast signal
 * itself; toasts for a loaded list are left to the caller.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Rumor.Config;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.Service.GameSparks;

/// <summary>
/// "getRoumorsByRealmId" and the pushed "roumorRecieved": every rumour read goes into the model; a pushed one is
/// toasted at once.
/// </summary>
public class GameSparksRumorService : IRumorService
{
    public const string RecievedMessage = "roumorRecieved";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public RumorsUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IModel<RumorVO> model { get; set; } = null!;
    [Inject] public NewRumorToastMessageSignal newSignal { get; set; } = null!;

    /// <summary>
    /// Runs after injection because OnRecieved uses the deserialiser, the model and both signals.
    /// </summary>
    [PostConstruct]
    public void Subscribe() => GS.AddMessageListener(RecievedMessage, OnRecieved);

    ~GameSparksRumorService() => GS.RemoveMessageListener(RecievedMessage, OnRecieved);

    public void LoadRumors(ObjectId? realmId, Action<List<RumorVO>> success, Action<GSData>? error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getRoumorsByRealmId").SetEventAttribute("realmId", deserializer.Serialize<ObjectId, GSData>(realmId)),
            response =>
            {
                List<RumorVO> rumors;
                // The whole list is read before the model is touched, so an unreadable answer
                // changes nothing and ends in the error callback alone. Other kinds of exception
                // are not caught here.
                try { rumors = deserializer.DeserializeList<GSData, RumorVO>(response.ScriptData?.GetGSDataList("roumors")); }
                catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
                {
                    Log.Exception("The rumours cannot be read", e);
                    error?.Invoke(new GSData().Set("error", "The answer holds no readable roumors"));
                    return;
                }
                // Two loops on purpose: the model holds the full list before the first signal, so
                // a listener does not see it half filled. Success comes last, after the listeners
                // have run.
                foreach (var rumor in rumors) model.Add(rumor);
                foreach (var rumor in rumors) if (rumor != null) updatedSignal.Dispatch(rumor);
                success(rumors);
            }, response => error?.Invoke(response.Errors ?? new GSData()), 3);

    private void OnRecieved(GSMessage message)
    {
        // A push has no caller to tell, so a rumour read as null is only logged, and neither the
        // model nor the signals are touched.
        var rumor = deserializer.Deserialize<GSData, RumorVO>(message.Data);
        if (rumor == null)
        {
            Log.Error("A pushed rumour cannot be read: " + message.Data?.JSON);
            return;
        }
        model.Add(rumor);
        newSignal.Dispatch(rumor);
        updatedSignal.Dispatch(rumor);
    }
}
