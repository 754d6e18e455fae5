/*
 * Fetches one property set from the backend and turns it into the list of sequence templates. An
 * unreadable set and a failed request both end in the error callback, an empty one in an empty
 * list, so a waiting command hears back in each of these cases.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>Loads the pitch-sequence templates, the property set "sequences".</summary>
public class GameSparksMatchSequenceService : IMatchSequenceService
{
    [Inject] public DeserializeService? deserializer { get; set; }

    public void LoadAllSequences(Action<List<LiveMatchSequenceVO>> callback, Action<GSData?>? errorCallback)
    {
        GSRequestUtil.LoadPropertySet("sequences", response =>
        {
            List<LiveMatchSequenceVO>? templates;
            // Only the reading is inside the try. The callback runs after it, so a FormatException
            // thrown by the caller's own code is not mistaken for a broken template.
            try
            {
                templates = deserializer!.Deserialize<GSData, List<LiveMatchSequenceVO>>(response.PropertySet);
            }
            catch (FormatException e)
            {
                // a broken template leaves no list; the loading command is released through its error path
                Log.Exception("Cannot read sequences", e);
                errorCallback?.Invoke(new GSData().Set("error", e.Message));
                return;
            }
            // The reader may give null; the callback is promised a list, so it gets an empty one.
            callback(templates ?? new List<LiveMatchSequenceVO>());
        }, response => errorCallback?.Invoke(response.Errors), 3);
    }
}
