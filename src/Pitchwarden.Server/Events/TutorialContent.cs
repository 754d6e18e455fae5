/*
 * Turns the tutorial records of a content version into an immutable walk of chapters, sequences,
 * tutorials and steps. Of is the way in: it parses a version on first demand and keeps the result
 * per library. Parse reads either a chapter set or a single list of sequences, which it wraps in
 * one chapter so that callers see the same shape. The constructor then indexes the sequences by
 * name, and After uses that index and the chapters' Next names to find what is played next.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The tutorial content as the server walks it: chapters in play order, their sequences, each sequence's tutorials
/// and steps by name. Read from the same records the client reads.
/// </summary>
public sealed class TutorialContent
{
    public const int ChapterVersion = Pitchwarden.Game.Mvcs.Common.Model.Constants.MINIMUM_TUTORIAL_VERSION_WITH_CHAPTERS;
    public const string SingleListChapter = Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks.GameSparksTutorialService.SingleListChapterId;

    // the content never changes while the server runs: each version is read once per library
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Pitchwarden.Server.Content.ContentLibrary, Dictionary<int, TutorialContent?>> Read = new();

    public sealed record Tutorial(string Name, GSData? Reward, IReadOnlyList<string> Steps);

    public sealed record Sequence(string Name, string Chapter, string? Next, IReadOnlyList<Tutorial> Tutorials)
    {
        /// <summary>A step of it goes to the live match: the sequence plays the tutorial's match.</summary>
        public bool PlaysMatch { get; init; }

        public string? FirstTutorial => Tutorials.Count > 0 ? Tutorials[0].Name : null;
        /// <summary>
        /// Looks at the first tutorial only: null if that one has no steps, even when a later one
        /// has some.
        /// </summary>
        public string? FirstStep => Tutorials.Count > 0 && Tutorials[0].Steps.Count > 0 ? Tutorials[0].Steps[0] : null;
        /// <summary>The last step of the sequence, where its end lands.</summary>
        public (string? Tutorial, string? Step) Last
        {
            get
            {
                // Searches backwards past tutorials without steps: with A holding a1 and a2 and B
                // empty, the result is A and a2. If no tutorial has steps, the last tutorial's
                // name is returned with a null step; with no tutorials both are null.
                for (var i = Tutorials.Count - 1; i >= 0; i--)
                    if (Tutorials[i].Steps.Count > 0) return (Tutorials[i].Name, Tutorials[i].Steps[^1]);
                return (Tutorials.Count > 0 ? Tutorials[^1].Name : null, null);
            }
        }
    }

    public sealed record Chapter(string Name, string? Next, GSData? Reward, IReadOnlyList<Sequence> Sequences);

    public IReadOnlyList<Chapter> Chapters { get; }
    private readonly Dictionary<string, Sequence> _sequences = new(StringComparer.Ordinal);

    private TutorialContent(List<Chapter> chapters)
    {
        Chapters = chapters;
        // If two sequences share a name, TryAdd keeps the first in chapter order and the lookup
        // never returns the later one.
        foreach (var chapter in chapters)
            foreach (var sequence in chapter.Sequences) _sequences.TryAdd(sequence.Name, sequence);
    }

    /// <summary>The same names the game asks for.</summary>
    public static string ShortCode(int version) => Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks.GameSparksTutorialService.ContentShortCode(version);

    /// <summary>The content of a version from the library; none when it has none.</summary>
    public static TutorialContent? Of(Pitchwarden.Server.Content.ContentLibrary library, int version)
    {
        var byVersion = Read.GetOrCreateValue(library);
        // Threads asking for the same library share one dictionary, which is also the lock, so a
        // version is parsed once. A null result is stored as well, so a version without content is
        // not looked up again. The weak table does not keep a library alive.
        lock (byVersion)
        {
            if (!byVersion.TryGetValue(version, out var content)) byVersion[version] = content = Parse(library, version);
            return content;
        }
    }

    private static TutorialContent? Parse(Pitchwarden.Server.Content.ContentLibrary library, int version)
    {
        var code = ShortCode(version);
        // Only this exact version is read as a chapter set; other versions, higher ones included,
        // take the single-list path, whose one chapter has no successor and no reward.
        if (version == ChapterVersion) return library.PropertySet(code) is { } set ? FromChapterSet(set) : null;
        return library.Property(code) is { } property
            ? new TutorialContent([new Chapter(SingleListChapter, null, null, Sequences(property.GetGSDataList("sequences"), SingleListChapter))])
            : null;
    }

    public static TutorialContent FromChapterSet(GSData set)
    {
        // The order list alone decides which chapters exist and how they follow each other;
        // without it the result has no chapters.
        var names = set.GetGSData("order")?.GetStringList("order") ?? new List<string>();
        var chapters = new List<Chapter>();
        for (var i = 0; i < names.Count; i++)
        {
            if (set.GetGSData(names[i]) is not { } record) continue;
            // For the order A, B, chapter A gets B as its successor and B gets null. An empty
            // following name also gives null.
            var next = i < names.Count - 1 && !string.IsNullOrEmpty(names[i + 1]) ? names[i + 1] : null;
            chapters.Add(new Chapter(names[i], next, record.GetGSData("reward"), Sequences(record.GetGSDataList("sequences"), names[i])));
        }
        return new TutorialContent(chapters);
    }

    /// <summary>
    /// Sequences and tutorials without a name are dropped, and OfType removes steps whose name is
    /// null. An empty "nextSequence" becomes null, so After moves on to the next chapter.
    /// </summary>
    private static List<Sequence> Sequences(List<GSData>? records, string chapter) =>
        (records ?? new List<GSData>()).Where(r => !string.IsNullOrEmpty(r.GetString("name"))).Select(r => new Sequence(r.GetString("name")!, chapter,
            NonEmpty(r.GetString("nextSequence")),
            (r.GetGSDataList("tutorials") ?? new List<GSData>()).Where(t => !string.IsNullOrEmpty(t.GetString("name")))
                .Select(t => new Tutorial(t.GetString("name")!, t.GetGSData("reward"),
                    (t.GetGSDataList("steps") ?? new List<GSData>()).Select(s => s.GetString("name")).OfType<string>().ToList())).ToList())
        {
            // This scans the raw records, so a step counts here even if it or its tutorial has no
            // name and is left out of the lists above.
            PlaysMatch = (r.GetGSDataList("tutorials") ?? new List<GSData>()).SelectMany(t => t.GetGSDataList("steps") ?? new List<GSData>())
                .Any(s => s.GetLong("condition") == (long)Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialStepCondition.gotoLiveMatch),
        }).ToList();

    private static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;

    public Sequence? SequenceNamed(string? name) => name != null && _sequences.TryGetValue(name, out var s) ? s : null;

    public Chapter? ChapterNamed(string? name) => Chapters.FirstOrDefault(c => c.Name == name);

    /// <summary>
    /// Chapters without sequences are skipped, so this is null only when no chapter has any.
    /// </summary>
    public Sequence? First => Chapters.SelectMany(c => c.Sequences).FirstOrDefault();

    /// <summary>What follows a sequence: its successor, or the first sequence of the next chapter.</summary>
    public Sequence? After(Sequence sequence)
    {
        // A successor name that is null or matches no sequence falls through to the next chapter.
        // At the end of the last chapter the successor is null, no chapter matches it, and the
        // result is null.
        if (SequenceNamed(sequence.Next) is { } next) return next;
        return ChapterNamed(ChapterNamed(sequence.Chapter)?.Next)?.Sequences.FirstOrDefault();
    }

    /// <summary>
    /// Goes by the position in the chapter's list, compared by name, and not by whether the
    /// sequence has a successor.
    /// </summary>
    public bool IsLastOfChapter(Sequence sequence) => ChapterNamed(sequence.Chapter)?.Sequences is { Count: > 0 } s && s[^1].Name == sequence.Name;
}
