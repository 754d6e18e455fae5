/*
 * Reads a tutorial sequence into the object held under its name, then has the injected reader fill
 * its tutorials one by one. The chapter reader calls this through TutorialNames.ReadEach, so an
 * exception here for a missing name or tutorial list costs that sequence, not the chapter. The
 * chapter link is set by that caller, not here.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>One sequence record with its tutorials; a tutorial that cannot be read is logged and left out. Never written.</summary>
public class TutorialSequenceDeserializer : BaseDeserializer, IDeserializer<GSData, TutorialSequenceVO>
{
    private readonly IModel<TutorialSequenceVO> sequenceModel;
    private readonly IDeserializer<GSData, TutorialVO> tutorialReader;

    public TutorialSequenceDeserializer(IModel<TutorialSequenceVO> sequenceModel, IDeserializer<GSData, TutorialVO> tutorialReader)
    {
        this.sequenceModel = sequenceModel;
        this.tutorialReader = tutorialReader;
    }

    public TutorialSequenceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var sequence = sequenceModel.GetById(TutorialNames.Required(data, "sequence"))!;
        sequence.updateTimeStamp = GameTimer.Now;
        // an empty or missing successor keeps the one held
        if (TutorialNames.Optional(data, "nextSequence") is { } next) sequence.nextSequence = sequenceModel.GetById(next);
        // Emptied before the records are read, so a repeated read does not append the same
        // tutorials again.
        sequence.tutorials = new List<TutorialVO>();
        sequence.descriptionKey = data.GetString("locaKeyDescription");
        sequence.headlineKey = data.GetString("locaKeyHeadline");
        DeserializeValue(data.GetBoolean("isSkipable"), ref sequence.isSkipable);
        DeserializeValue(data.GetBoolean("isBasicTutorial"), ref sequence.isBasicTutorial);
        DeserializeValue(data.GetBoolean("useInitialTutorialInterface"), ref sequence.useInitialTutorialInterface);
        // A present key without a text gives an empty string, so the field does not become null
        // here; a missing key keeps the held character.
        if (data.ContainsKey("character")) sequence.character = data.GetString("character") ?? "";
        if (data.ContainsKey("condition")) DeserializeEnum(data, "condition", ref sequence.condition);
        // A missing list is an error, but an empty one is accepted and gives a sequence without
        // tutorials. The values above are already written when this throws.
        var records = data.GetGSDataList("tutorials") ?? throw new FormatException($"The sequence {sequence.id} has no tutorials");
        // Only tutorials that were read reach the callback, which sets the back link and keeps the
        // record's order. If the second of three fails, the list holds the first and the third.
        TutorialNames.ReadEach(records, tutorialReader, tutorial =>
        {
            tutorial.sequence = sequence;
            sequence.tutorials.Add(tutorial);
        });
        return sequence;
    }

    public GSData? Serialize(TutorialSequenceVO? obj) => throw ReadOnlyFormat();
}
