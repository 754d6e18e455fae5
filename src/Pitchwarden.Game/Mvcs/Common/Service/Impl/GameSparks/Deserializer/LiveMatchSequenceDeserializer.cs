/*
 * Turns one keyed record into a fresh list of sequence templates, each holding its participants
 * and each participant its actions. Deserialize walks these three levels in record order and
 * passes the values it cannot do without through Required, which throws with the template id and
 * the missing key; Vector does so for both coordinates. The list is returned only after the last
 * key is read, so one bad template fails the whole set.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The "sequences" property set: template id to template, in the record's key order (the calculation relies on it).</summary>
public class LiveMatchSequenceDeserializer : BaseDeserializer, IDeserializer<GSData, List<LiveMatchSequenceVO>>
{
    public List<LiveMatchSequenceVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var templates = new List<LiveMatchSequenceVO>(data.Keys.Count);
        foreach (var key in data.Keys)
        {
            var record = data.GetGSData(key) ?? throw new FormatException("Sequence " + key + " is not a record");
            var settings = Required(record.GetGSData("SettingsData"), key, "SettingsData");
            // Event, tactic and action types arrive as the numeric values of their enums, so
            // renumbering an enum member changes what existing records mean.
            var template = new LiveMatchSequenceVO
            {
                id = key,
                updateTimeStamp = GameTimer.Now,
                suitingEventType = (MatchEventType)Required(settings.GetInt("eventType"), key, "eventType"),
                sideTactic = (ClubTacticOptionName)Required(settings.GetInt("sideTactic"), key, "sideTactic"),
                passingTactic = (ClubTacticOptionName)Required(settings.GetInt("passingTactic"), key, "passingTactic"),
                offenseTactic = (ClubTacticOptionName)Required(settings.GetInt("offenseTactic"), key, "offenseTactic"),
                defenseTactic = (ClubTacticOptionName)Required(settings.GetInt("defenseTactic"), key, "defenseTactic"),
                ballStartPos = Vector(Required(settings.GetGSData("ballStartPos"), key, "ballStartPos"), key),
                sequenceDuration = Required(settings.GetFloat("playDuration"), key, "playDuration"),
                participantsList = new List<LiveMatchSequenceParticipantInfoVO>(),
            };
            foreach (var participantRecord in Required(record.GetGSDataList("ActionsData"), key, "ActionsData"))
            {
                // A missing playerIsHost puts the participant on the guest side, and a missing
                // action duration or assistMade counts as 0 or false. Positions have no such
                // fallback and must be present.
                var participant = new LiveMatchSequenceParticipantInfoVO
                {
                    isHomeTeamPlayer = participantRecord.GetBoolean("playerIsHost") ?? false,
                    startPostion = Vector(Required(participantRecord.GetGSData("startPosition"), key, "startPosition"), key),
                    actionList = new List<LiveMatchSequenceActionVo>(),
                };
                foreach (var actionRecord in Required(participantRecord.GetGSDataList("actions"), key, "actions"))
                    participant.actionList.Add(new LiveMatchSequenceActionVo
                    {
                        actionType = (SequenceActionType)Required(actionRecord.GetInt("type"), key, "type"),
                        duration = actionRecord.GetFloat("duration") ?? 0,
                        targetPosition = Vector(Required(actionRecord.GetGSData("targetPosition"), key, "targetPosition"), key),
                        assistMade = actionRecord.GetBoolean("assistMade") ?? false,
                    });
                // This is only logged: the participant still joins the template with an empty
                // action list, so the places of those after it do not shift.
                if (participant.actionList.Count == 0) Log.Error("No actions found !");
                template.participantsList.Add(participant);
            }
            templates.Add(template);
        }
        return templates;
    }

    private static Vector2 Vector(GSData record, string key) =>
        new(Required(record.GetFloat("x"), key, "x"), Required(record.GetFloat("y"), key, "y"));

    private static T Required<T>(T? value, string template, string key) where T : class =>
        value ?? throw new FormatException("Sequence " + template + " without \"" + key + "\"");

    /// <summary>
    /// Twin of the overload above for int? and float?, which the class constraint does not accept;
    /// it hands back the plain value. Only null throws, so a recorded 0 passes.
    /// </summary>
    private static T Required<T>(T? value, string template, string key) where T : struct =>
        value ?? throw new FormatException("Sequence " + template + " without \"" + key + "\"");

    public GSData? Serialize(List<LiveMatchSequenceVO>? obj) => throw new NotSupportedException("Sequence templates are never written");
}
