/*
 * Turns tutorial calls into GameSparks requests and their answers into value objects.
 * LoadAllTutorials fetches the content as a property set or a single property, while the progress
 * calls each build an event request and share Send, which takes the tutorialInstance record out of
 * the script data. Both ways end in Answer, which runs the deserializer and picks the success or
 * the error callback. No progress is kept here, so a caller that needs the answer later must store
 * it.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks;

/// <summary>
/// "getTutorialInstance", "finishTutorialStep", "startTutorialSequence", "finishTutorialChapter",
/// "resetMyTutorialInstance", and the content: the property set "TutorialChapters…" for chaptered progress, else the
/// property "TutorialSequences…", both named after the progress's version.
/// </summary>
public class GameSparksTutorialService : ITutorialService
{
    /// <summary>The tutorial protocol this client speaks.</summary>
    public const int TUTORIAL_VERSION = 10;
    public const string SingleListChapterId = "tutorial_count";

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    /// <summary>
    /// LoadAllTutorials branches on the same version test to choose the kind of request, so the two
    /// must change together; otherwise a chapter code would be asked for as a single property.
    /// </summary>
    public static string ContentShortCode(int version) => version == Constants.MINIMUM_TUTORIAL_VERSION_WITH_CHAPTERS
        ? "TutorialChapters" + version.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : "TutorialSequences" + version.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void LoadAllTutorials(int version, Action<List<TutorialChapterVO>> success, Action<GSData> error)
    {
        var code = ContentShortCode(version);
        if (version == Constants.MINIMUM_TUTORIAL_VERSION_WITH_CHAPTERS)
            GSRequestUtil.LoadPropertySet(code, response => Answer(() => deserializer.Deserialize<GSData, List<TutorialChapterVO>>(response.PropertySet)
                ?? new List<TutorialChapterVO>(), success, error), response => error(Errors(response)), 3);
        else
            GSRequestUtil.LoadProperty(code, response => Answer(() => new List<TutorialChapterVO> { WrapSingleList(response.Property) }, success, error),
                response => error(Errors(response)), 3);
    }

    /// <summary>The older content, one list of sequences, as a single chapter of its own (not from the chapter model).</summary>
    public TutorialChapterVO WrapSingleList(GSData? property)
    {
        // A missing property or list is passed on as null, and a null result becomes an empty
        // list, so the chapter can come out without sequences but not without a list.
        var sequences = deserializer.Deserialize<IEnumerable<GSData>, List<TutorialSequenceVO>>(property?.GetGSDataList("sequences"))
            ?? new List<TutorialSequenceVO>();
        // Has to run before the loop below, which writes to each entry and would fail on a null
        // one. The order of the rest is kept.
        sequences.RemoveAll(s => s == null);
        var chapter = new TutorialChapterVO { id = ObjectId.FromString(SingleListChapterId), sequences = sequences };
        // TutorialModel.StartSequence copies this back reference into the progress and compares it
        // by reference, so all sequences of the list must point to the one chapter object.
        foreach (var sequence in sequences) sequence.chapter = chapter;
        return chapter;
    }

    public void LoadTutorialInstance(Action<TutorialInstanceVO> success, Action<GSData> error) =>
        Send(new LogEventRequest().SetEventKey("getTutorialInstance").SetEventAttribute("tutorialVersion", TUTORIAL_VERSION), success, error);

    /// <summary>
    /// A null step, tutorial or sequence is sent as an empty text, and skip as 1 or 0.
    /// </summary>
    public void FinishTutoralStep(TutorialStepVO? step, TutorialVO? tutorial, TutorialSequenceVO? sequence, TutorialChapterVO? chapter, bool skip,
        Action<TutorialInstanceVO> success, Action<GSData>? error) =>
        // the chapter is not sent: the backend knows it from the sequence
        Send(new LogEventRequest().SetEventKey("finishTutorialStep").SetEventAttribute("tutorialVersion", TUTORIAL_VERSION)
            .SetEventAttribute("skip", skip ? 1 : 0).SetEventAttribute("step", Name(step)).SetEventAttribute("tutorial", Name(tutorial))
            .SetEventAttribute("sequence", Name(sequence)), success, error);

    public void StartTutorialSequence(TutorialSequenceVO sequence, Action<TutorialInstanceVO> success, Action<GSData>? error) =>
        Send(new LogEventRequest().SetEventKey("startTutorialSequence").SetEventAttribute("tutorialVersion", TUTORIAL_VERSION)
            .SetEventAttribute("sequence", Name(sequence)), success, error);

    /// <summary>
    /// Goes through Send like the others, so an answer without a progress record ends in the error
    /// callback, not in a success with null.
    /// </summary>
    public void FinishTutorialChapter(TutorialChapterVO chapter, Action<TutorialInstanceVO?> success, Action<GSData>? error) =>
        Send(new LogEventRequest().SetEventKey("finishTutorialChapter").SetEventAttribute("chapterName", Name(chapter)), i => success(i), error);

    /// <summary>
    /// The letter's id is sent as an object with an "$oid" field, not as plain text like the names
    /// in the other events.
    /// </summary>
    public void ResetMyTutorialInstance(LetterVO letter, Action<TutorialInstanceVO> success, Action<GSData>? error) =>
        Send(new LogEventRequest().SetEventKey("resetMyTutorialInstance").SetEventAttribute("tutorialVersion", TUTORIAL_VERSION)
            .SetEventAttribute("letterId", new GSData().Set("$oid", letter.id?.oid ?? "")), success, error);

    // An answer without a progress record is no answer: it goes to the error road.
    private void Send(LogEventRequest request, Action<TutorialInstanceVO> success, Action<GSData>? error) =>
        GSRequestUtil.Send(request, response =>
        {
            var record = response.ScriptData?.GetGSData("tutorialInstance");
            if (record == null)
            {
                // With a null error callback this ends silently: success is not called either.
                error?.Invoke(new GSData().Set("error", "The answer carries no tutorialInstance"));
                return;
            }
            // Reading is handed over as a function so that it runs inside the try block of Answer.
            Answer(() => deserializer.Deserialize<GSData, TutorialInstanceVO>(record)!, success, error);
        }, response => error?.Invoke(Errors(response)), 3);

    // A record that cannot be read reaches the caller as an error, never as an exception in the answer's frame.
    private static void Answer<T>(Func<T> read, Action<T> success, Action<GSData>? error)
    {
        T value;
        // Only these four kinds of exception and their subclasses, such as ArgumentNullException,
        // become an error answer; others pass through to whoever delivered the response.
        try { value = read(); }
        catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or KeyNotFoundException)
        {
            error?.Invoke(new GSData().Set("error", e.Message));
            return;
        }
        // Stands outside the try, so an exception from the caller's own callback is not taken for
        // an unreadable record, and error is not called after success has begun.
        success(value);
    }

    private static string Name(BaseVO? vo) => vo?.id?.ToString() ?? "";

    /// <summary>
    /// Gives an empty object when the response holds no errors, so error callbacks receive one to
    /// read in either case.
    /// </summary>
    private static GSData Errors(GSTypedResponse response) => response.Errors ?? new GSData();
}
