/*
 * Feeds JSON through the deserializer of a ReaderContext and checks the tutorial objects that come
 * out. Chapters, sequences, tutorials and steps refer to each other by name in the JSON, and the
 * tests check that these names turn into references to shared objects, even across separate reads.
 * Read supplies the small set held in Set, while the last test reads the content files from disk.
 * The remaining tests cover a player's progress record, the wrapping of a single list into one
 * chapter, and the content name built from a version.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Tutorial;

public sealed class TutorialReaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test, so the shared objects and log
    /// lines start afresh each time. Within one test they persist, which the repeated reads rely
    /// on.
    /// </summary>
    private readonly ReaderContext _c = new();

    public void Dispose() => _c.Dispose();

    /// <summary>
    /// The gaps are deliberate: the middle sequence has no name, t2 has no steps, s1 has no
    /// character while s2 has an empty one, and links appear both as missing and as empty strings.
    /// Conditions come once as a name and once as a number.
    /// </summary>
    private const string Set = """
        {"order": {"order": ["one", "two"]},
         "one": {"reward": {"currency2": 5}, "sequences": [
           {"name": "s1", "nextSequence": "s2", "isBasicTutorial": true, "tutorials": [
             {"name": "t1", "nextTutorial": "t2", "news": {"locaKeyHeadline": "h", "locaKeyBody": "b"}, "steps": [
               {"name": "a", "nextStep": "b", "locaKey": "ka", "side": 1, "condition": "timeOut", "pointer": "showFormationButton", "trigger": 3},
               {"name": "b", "locaKey": "kb", "allowInteraction": true, "condition": 48}]},
             {"name": "t2"}]},
           {"tutorials": []},
           {"name": "s2", "character": "", "tutorials": [{"name": "t3", "steps": [{"name": "c", "nextStep": ""}]}]}]},
         "two": {"sequences": [{"name": "s3", "nextSequence": "", "tutorials": [{"name": "t4", "steps": [{"name": "d"}]}]}]}}
        """;

    private List<TutorialChapterVO> Read() => _c.Service.Deserialize<GSData, List<TutorialChapterVO>>(GSData.FromJson(Set))!;

    [Fact]
    public void A_chapter_set_reads_into_shared_objects_with_its_rules_and_a_broken_sequence_left_out()
    {
        var chapters = Read();
        Assert.Equal(["one", "two"], chapters.Select(c => c.id!.ToString()));
        // No chapter record names its successor, so this link can only come from the order list.
        Assert.Same(chapters[1], chapters[0].nextChapter);
        Assert.Null(chapters[1].nextChapter);
        Assert.Equal(5, chapters[0].reward!.currency2);
        Assert.Null(chapters[1].reward);
        // the nameless sequence is logged and left out; its siblings keep their order
        Assert.Equal(["s1", "s2"], chapters[0].sequences.Select(s => s.id!.ToString()));
        // Exactly one error means that the other gaps in the set, such as t2 without steps or a
        // chapter without a reward, are accepted without one.
        Assert.Single(_c.LogLines, l => l.Level == LogLevel.Error);

        var s1 = chapters[0].sequences[0];
        var s2 = chapters[0].sequences[1];
        Assert.Same(s2, s1.nextSequence);
        Assert.Same(chapters[0], s1.chapter);
        Assert.True(s1.isBasicTutorial);
        // A missing character falls back to the default, but an empty one is kept as an empty
        // string.
        Assert.Equal(TutorialSequenceVO.DefaultCharacter, s1.character);
        Assert.Equal("", s2.character);

        var t1 = s1.tutorials[0];
        Assert.Same(s1.tutorials[1], t1.nextTutorial);
        Assert.Equal(("h", "b"), (t1.news!.locaKeyHeadline, t1.news.locaKeyBody));
        Assert.Empty(s1.tutorials[1].steps);
        var (a, b) = (t1.steps[0], t1.steps[1]);
        Assert.Same(b, a.nextStep);
        Assert.Same(t1, a.tutorial);
        // the formation button's step waits for the formations, whatever its record says
        Assert.Equal((TutorialStepCondition.openFormations, TutorialStepSide.right, TutorialStepTrigger.isInHomeScreen), (a.condition, a.side, a.trigger));
        // Step b gives its condition as 48 and step a as a word, so both spellings must be
        // readable; 48 comes out as timeOut.
        Assert.Equal((TutorialStepCondition.timeOut, true), (b.condition, b.allowInteraction));
        Assert.Null(s2.tutorials[0].steps[0].nextStep);
        Assert.Contains("locaKey = ka, tutorial = t1", a.ToString());
    }

    [Fact]
    public void Reading_again_yields_the_same_objects_with_fresh_lists_and_a_progress_resolves_to_them()
    {
        // The progress is read before any chapter. Its names must already yield objects that the
        // later reads fill in, or the Same checks below would fail.
        var instance = _c.Service.Deserialize<GSData, TutorialInstanceVO>(GSData.FromJson("""{"sequenceName": "s1", "tutorialName": "t1", "stepName": "b", "version": 10, "isFinished": false}"""))!;
        var first = Read();
        var lists = first[0].sequences[0].tutorials;
        var again = Read();
        Assert.Same(first[0], again[0]);
        // A reread replaces the list instead of appending to it, so tutorials do not pile up, and
        // a list taken earlier is no longer the current one.
        Assert.NotSame(lists, again[0].sequences[0].tutorials);
        Assert.Same(again[0].sequences[0], instance.sequence);
        Assert.Same(again[0].sequences[0].tutorials[0].steps[1], instance.step);
        // The chapter stays null although the sequence belongs to one, because the record has no
        // chapterName.
        Assert.Null(instance.chapter);
        Assert.Equal((false, false, 10), (instance.isFinished, instance.isFirstSequenceFinished, instance.version));
    }

    [Fact]
    public void A_progress_without_flags_reads_as_finished_and_a_named_chapter_is_resolved()
    {
        var instance = _c.Service.Deserialize<GSData, TutorialInstanceVO>(GSData.FromJson("""{"chapterName": "one"}"""))!;
        // The two flags have opposite defaults when absent: isFinished becomes true,
        // isFirstSequenceFinished false.
        Assert.True(instance.isFinished);
        Assert.False(instance.isFirstSequenceFinished);
        Assert.Same(_c.TutorialChapters.GetById("one"), instance.chapter);
        Assert.Null(instance.sequence);
    }

    [Fact]
    public void The_older_single_list_content_becomes_one_chapter_of_its_own()
    {
        var service = new GameSparksTutorialService { deserializer = _c.Service };
        // Empty tutorial lists do not drop a sequence here, so in the set above it is the missing
        // name that does.
        var chapter = service.WrapSingleList(GSData.FromJson("""{"sequences": [{"name": "x", "tutorials": []}, {"name": "y", "tutorials": []}, {"name": "z", "tutorials": []}]}"""));
        Assert.Equal(GameSparksTutorialService.SingleListChapterId, chapter.id!.ToString());
        Assert.Equal(3, chapter.sequences.Count);
        Assert.All(chapter.sequences, s => Assert.Same(chapter, s.chapter));
        // The wrapping chapter stays out of the shared chapters, so a lookup by its id does not
        // find it.
        Assert.False(_c.TutorialChapters.ContainsId(chapter.id));
    }

    /// <summary>
    /// Only the largest int selects the chapter content. The other versions tried, zero and
    /// negative included, are appended as they are to the sequence name.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "TutorialChapters2147483647")]
    [InlineData(10, "TutorialSequences10")]
    [InlineData(0, "TutorialSequences0")]
    [InlineData(-3, "TutorialSequences-3")]
    public void The_content_is_named_after_the_progress_version(int version, string code) =>
        Assert.Equal(code, GameSparksTutorialService.ContentShortCode(version));

    [Fact]
    public void The_served_content_chains_every_step_and_both_forms_agree()
    {
        // Resolved from the test's output folder, so the working directory of the run does not
        // matter.
        var folder = Path.Combine(AppContext.BaseDirectory, "Content");
        var chapters = _c.Service.Deserialize<GSData, List<TutorialChapterVO>>(
            GSData.FromJson(File.ReadAllText(Path.Combine(folder, "PropertySets", "TutorialChapters2147483647.json"))))!;
        // ToList fixes the sequences now, because the same deserializer reads the second form
        // further down.
        var sequences = chapters.SelectMany(c => c.sequences).ToList();
        Assert.True(sequences.Count >= 2);
        Assert.DoesNotContain(_c.LogLines, l => l.Level >= LogLevel.Error);
        foreach (var sequence in sequences)
        {
            Assert.NotEmpty(sequence.tutorials);
            foreach (var tutorial in sequence.tutorials)
                for (var i = 0; i < tutorial.steps.Count; i++)
                {
                    Assert.False(string.IsNullOrEmpty(tutorial.steps[i].locaKey));
                    // With three steps, 0 points to 1, 1 to 2, and the last must point to null.
                    Assert.Same(i + 1 < tutorial.steps.Count ? tutorial.steps[i + 1] : null, tutorial.steps[i].nextStep);
                }
        }
        var single = new GameSparksTutorialService { deserializer = _c.Service }
            .WrapSingleList(GSData.FromJson(File.ReadAllText(Path.Combine(folder, "Properties", "TutorialSequences10.json"))));
        // The order counts as well as the ids, since the two lists are compared element by
        // element.
        Assert.Equal(sequences.Select(s => s.id), single.sequences.Select(s => s.id));
    }
}
