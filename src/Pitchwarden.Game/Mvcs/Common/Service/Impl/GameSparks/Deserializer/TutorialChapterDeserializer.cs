/*
 * Rebuilds the tutorial chapters in the order the record lists them, filling the chapter objects
 * held by the model. Each chapter's sequences are read by the injected sequence reader, which in
 * turn reads the tutorials, so one call can fill the whole tree. Parents are linked to children on
 * the way.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The chapter set: "order" → "order" names the chapters in play order, each under its name. A sequence that cannot
/// be read is logged and left out; a chapter without a record is logged and left out too. Never written.
/// </summary>
public class TutorialChapterDeserializer : BaseDeserializer, IDeserializer<GSData, List<TutorialChapterVO>>
{
    private readonly IModel<TutorialChapterVO> chapterModel;
    private readonly IDeserializer<GSData, TutorialSequenceVO> sequenceReader;

    public TutorialChapterDeserializer(IModel<TutorialChapterVO> chapterModel, IDeserializer<GSData, TutorialSequenceVO> sequenceReader)
    {
        this.chapterModel = chapterModel;
        this.sequenceReader = sequenceReader;
    }

    public List<TutorialChapterVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var result = new List<TutorialChapterVO>();
        // The names sit one level down, in a list inside a record of the same key. If either is
        // missing, the result is an empty list, not null.
        var names = data.GetGSData("order")?.GetStringList("order") ?? new List<string>();
        for (var i = 0; i < names.Count; i++)
        {
            var name = names[i];
            if (string.IsNullOrEmpty(name) || data.GetGSData(name) is not { } record)
            {
                Log.Error($"The tutorial chapter '{name}' of the order has no record");
                continue;
            }
            var chapter = chapterModel.GetById(name)!;
            chapter.updateTimeStamp = GameTimer.Now;
            // Links by the order list, not by the records found: with a, b, c and no record for b,
            // a still points to b, and b's own link is not written. The last chapter keeps the
            // link it holds.
            if (i < names.Count - 1 && !string.IsNullOrEmpty(names[i + 1])) chapter.nextChapter = chapterModel.GetById(names[i + 1]);
            TutorialNames.ReadReward(record, ref chapter.reward);
            chapter.sequences = new List<TutorialSequenceVO>();
            // The callback runs only for sequences that were read, so a failed one neither enters
            // the list nor gets its back link set here.
            TutorialNames.ReadEach(record.GetGSDataList("sequences") ?? new List<GSData>(), sequenceReader, sequence =>
            {
                sequence.chapter = chapter;
                chapter.sequences.Add(sequence);
            });
            result.Add(chapter);
        }
        return result;
    }

    public GSData? Serialize(List<TutorialChapterVO>? obj) => throw ReadOnlyFormat();
}
