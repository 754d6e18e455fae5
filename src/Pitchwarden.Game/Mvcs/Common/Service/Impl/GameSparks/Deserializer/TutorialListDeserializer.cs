/*
 * Fills a tutorial and its steps from one record, using the names as ids in their models.
 * Deserialize handles the tutorial and calls ReadStep for each entry, then links the step back to
 * its tutorial. Successors are looked up by name too, so a tutorial or step can point to one whose
 * record comes later.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// One tutorial record with its steps into the shared tutorial and step objects. A step that cannot be read fails
/// the whole tutorial. Never written.
/// </summary>
public class TutorialListDeserializer : BaseDeserializer, IDeserializer<GSData, TutorialVO>
{
    /// <summary>
    /// Compared with the pointer text of a step, so it must equal the value used in the records.
    /// </summary>
    public const string FormationButtonPointer = "showFormationButton";

    private readonly IModel<TutorialVO> tutorialModel;
    private readonly IModel<TutorialStepVO> stepModel;

    public TutorialListDeserializer(IModel<TutorialVO> tutorialModel, IModel<TutorialStepVO> stepModel)
    {
        this.tutorialModel = tutorialModel;
        this.stepModel = stepModel;
    }

    public TutorialVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var tutorial = tutorialModel.GetById(TutorialNames.Required(data, "tutorial"))!;
        tutorial.updateTimeStamp = GameTimer.Now;
        // Assigned on every read: a missing or empty name clears the successor, whereas a sequence
        // keeps the one it holds.
        tutorial.nextTutorial = TutorialNames.Optional(data, "nextTutorial") is { } next ? tutorialModel.GetById(next) : null;
        tutorial.news = data.GetGSData("news") is { } news
            ? new NewsContentVO { locaKeyBody = news.GetString("locaKeyBody"), locaKeyHeadline = news.GetString("locaKeyHeadline"), input = news.GetString("input") }
            : null;
        TutorialNames.ReadReward(data, ref tutorial.reward);
        // A new list on each read, so steps dropped from the record disappear from the tutorial;
        // steps keep the record's order.
        tutorial.steps = new List<TutorialStepVO>();
        foreach (var record in data.GetGSDataList("steps") ?? new List<GSData>())
        {
            // A step without a name throws out of this loop and out of Deserialize. When the
            // caller is TutorialNames.ReadEach, the error is logged there and the next tutorial is
            // read.
            var step = ReadStep(record);
            step.tutorial = tutorial;
            tutorial.steps.Add(step);
        }
        return tutorial;
    }

    /// <summary>
    /// Reads one step into the object held under its name. Texts are overwritten even when missing,
    /// while flags and enum values are touched only when the record has them. The caller sets the
    /// link to the tutorial.
    /// </summary>
    private TutorialStepVO ReadStep(GSData record)
    {
        // The name is the step's only id here, so two tutorials using the same step name would
        // share one object, and the later read would set its values and its tutorial.
        var step = stepModel.GetById(TutorialNames.Required(record, "step"))!;
        step.updateTimeStamp = GameTimer.Now;
        step.locaKey = record.GetString("locaKey");
        step.nextStep = TutorialNames.Optional(record, "nextStep") is { } next ? stepModel.GetById(next) : null;
        step.subScreen = record.GetString("subScreen");
        step.contextName = record.GetString("contextName");
        step.pointer = record.GetString("pointer");
        step.highlight = record.GetString("highlight");
        step.character = record.GetString("character");
        DeserializeValue(record.GetBoolean("allowInteraction"), ref step.allowInteraction);
        DeserializeValue(record.GetBoolean("showCharacter"), ref step.showCharacter);
        if (record.ContainsKey("side")) DeserializeEnum(record, "side", ref step.side);
        // Has to come before the pointer check that follows, or the record's condition would
        // overwrite the forced one.
        if (record.ContainsKey("condition")) DeserializeEnum(record, "condition", ref step.condition);
        // the formation button's step always waits for the formations, whatever its record says
        if (step.pointer == FormationButtonPointer) step.condition = TutorialStepCondition.openFormations;
        if (record.ContainsKey("trigger")) DeserializeEnum(record, "trigger", ref step.trigger);
        return step;
    }

    public GSData? Serialize(TutorialVO? obj) => throw ReadOnlyFormat();
}
