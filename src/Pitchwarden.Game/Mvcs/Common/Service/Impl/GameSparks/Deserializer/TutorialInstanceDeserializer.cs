/*
 * Reads how far the player has come in the tutorial into a new object on each call. The record
 * holds names only; each is turned into the model's object, so progress and content share the same
 * instances. This reader stamps none of them, so a reference alone does not show that its content
 * has been read.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The progress record "tutorialInstance". Names resolve through the content models, so a progress read before its
/// content points at the very objects the content fills later. Never written.
/// </summary>
public class TutorialInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, TutorialInstanceVO>
{
    private readonly IModel<TutorialSequenceVO> sequenceModel;
    private readonly IModel<TutorialVO> tutorialModel;
    private readonly IModel<TutorialStepVO> stepModel;
    private readonly IModel<TutorialChapterVO> chapterModel;

    public TutorialInstanceDeserializer(IModel<TutorialSequenceVO> sequenceModel, IModel<TutorialVO> tutorialModel,
        IModel<TutorialStepVO> stepModel, IModel<TutorialChapterVO> chapterModel)
    {
        this.sequenceModel = sequenceModel;
        this.tutorialModel = tutorialModel;
        this.stepModel = stepModel;
        this.chapterModel = chapterModel;
    }

    public TutorialInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // These three are set whether or not their keys exist; a missing or empty name gives null.
        var instance = new TutorialInstanceVO
        {
            sequence = Named(sequenceModel, data, "sequenceName"),
            tutorial = Named(tutorialModel, data, "tutorialName"),
            step = Named(stepModel, data, "stepName"),
        };
        // Without the key the chapter keeps the default of a new instance. A key with an empty
        // name still assigns null.
        if (data.ContainsKey("chapterName")) instance.chapter = Named(chapterModel, data, "chapterName");
        DeserializeValue(data.GetBoolean("isFinished"), ref instance.isFinished);
        DeserializeValue(data.GetBoolean("isFirstSequenceFinished"), ref instance.isFirstSequenceFinished);
        DeserializeValue(data.GetInt("version"), ref instance.version);
        DeserializeValue(data.GetBoolean("isChapterFinished"), ref instance.isChapterFinished);
        return instance;
    }

    /// <summary>
    /// The length pattern rejects null and empty names in one test, so the model is not asked for
    /// an object under an empty id.
    /// </summary>
    private static T? Named<T>(IModel<T> model, GSData data, string key) where T : BaseVO =>
        data.GetString(key) is { Length: > 0 } name ? model.GetById(name) : null;

    public GSData? Serialize(TutorialInstanceVO? obj) => throw ReadOnlyFormat();
}
