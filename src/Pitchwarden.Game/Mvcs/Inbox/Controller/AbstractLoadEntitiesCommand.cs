using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// A step of the letter selection: loads the letter's entities of one kind that are not held (or are stale). A
/// letter whose entities cannot be collected is marked invalid and the selection goes on; a failed load stops it.
/// </summary>
public abstract class AbstractLoadEntitiesCommand : Command
{
    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public ILetterModel letterModel { get; set; } = null!;
    [Inject] public LetterInitFaildSignal failSignal { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;

    public abstract EntityType entityType { get; }

    /// <summary>Milliseconds after which a held entity counts as stale; 0 never.</summary>
    protected virtual float maxUpdatedAge => 0;

    /// <summary>The log text when the ids cannot be collected; {0} is the letter type.</summary>
    protected abstract string collectFailedText { get; }

    /// <summary>Loads the ids; calls <paramref name="loaded"/> once what came back is in its model.</summary>
    protected abstract void Load(List<ObjectId> ids, Action loaded, Action<GSData> error);

    public override void Execute()
    {
        List<ObjectId>? ids;
        try { ids = EntityUtil.EntitiesToObjectIds(letterModel.GetEntitiesByType(letter, entityType, true, false, maxUpdatedAge)); }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            ids = null;
        }
        if (ids == null)
        {
            letter.isInvalid = true;
            Log.Error(string.Format(collectFailedText, letter.letterType));
            return;
        }
        if (ids.Count == 0) return;
        Retain();
        Load(ids, () =>
        {
            letterUpdatedSignal.Dispatch(letter);
            Release();
        }, error =>
        {
            failSignal.Dispatch(letter);
            ErrorHandler.LogError(error, "Cannot load entities " + entityType + " for letter type " + letter.letterType);
            Fail();
        });
    }
}
