/*
 * Turns the fan bonus in a letter's values into an entity of the same letter and announces the
 * changed letter. A letter without the key is left alone and no signal is sent. A null result and
 * an exception both end in Failed, which signals the letter, logs the error and fails the command.
 */
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>A fan bonus a letter carries among its values becomes its "fanBonus" entity, for the renderers.</summary>
public class ParseFanBonusCommand : Command
{
    public const string FanBonusKey = "fanBonus";

    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public LetterInitFaildSignal failSignal { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;
    [Inject] public IFanService fanService { get; set; } = null!;

    public override void Execute()
    {
        if (letter.keyValuePairs == null || !letter.keyValuePairs.ContainsKey(FanBonusKey)) return;
        try
        {
            // The service gets the whole value dictionary, not only the value under the key.
            var bonus = fanService.DeserializeFanBonusFromObject(letter.keyValuePairs);
            if (bonus == null)
            {
                Failed(new GSData().Set("message", "Cannot deserialize fan bonus"));
                return;
            }
            // Thrown inside the try, so a letter without entities takes the same failure path as
            // unreadable data.
            var entities = letter.entities ?? throw new InvalidOperationException("The letter has no entities");
            // The indexer replaces an existing entry, so parsing a letter twice leaves one bonus
            // where Add would throw.
            entities[FanBonusKey] = new LetterEntityVO
            {
                entityType = EntityType.FanBonus,
                entitySubType = EntitySubType.None,
                entityName = FanBonusKey,
                entity = bonus,
            };
            letterUpdatedSignal.Dispatch(letter);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Failed(new GSData().Set("message", e.ToString()));
        }
    }

    private void Failed(GSData error)
    {
        failSignal.Dispatch(letter);
        ErrorHandler.LogError(error, "Cannot parse fan bonus");
        Fail();
    }
}
