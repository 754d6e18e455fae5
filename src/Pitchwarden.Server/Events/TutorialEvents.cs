using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The manager's tutorial progress: "getTutorialInstance", "startTutorialSequence", "finishTutorialStep",
/// "finishTutorialChapter" and "resetMyTutorialInstance", each answering the whole new progress as
/// "tutorialInstance". Steps advance on the client; the server checks every end and start against the content, and
/// credits the rewards of a sequence finished (not skipped) once per account.
/// </summary>
public sealed class TutorialEvents(BackendServer server) : IRequestFeature
{
    public const int ProtocolVersion = Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks.GameSparksTutorialService.TUTORIAL_VERSION;
    public const string ProgressKey = "tutorialInstance";
    public const string RewardedKey = "tutorialRewarded";
    public const string BookingReason = "tutorial_reward";
    public const int LetterExpiredCode = 3101;
    private static readonly string[] ResetLetterTypes = ["ClubReactivated", "NonPayingUserOffer"];

    public void Register(RequestRegistry registry)
    {
        registry.Event("getTutorialInstance", GetTutorialInstance);
        registry.Event("startTutorialSequence", StartTutorialSequence);
        registry.Event("finishTutorialStep", FinishTutorialStep);
        registry.Event("finishTutorialChapter", FinishTutorialChapter);
        registry.Event("resetMyTutorialInstance", ResetMyTutorialInstance);
    }

    private void GetTutorialInstance(RequestContext ctx)
    {
        RequireProtocol(ctx);
        var (userId, doc, progress) = Progress(ctx);
        if (server.Options.SkipTutorial && doc.GetBoolean("tutorialSkipped") != true)
        {
            doc.Set("tutorialSkipped", true);
            Finish(progress, Content(progress));
            Log.Info($"The tutorial of {userId} is skipped for an automated run");
        }
        Answer(ctx, userId, doc, progress);
    }

    private void StartTutorialSequence(RequestContext ctx)
    {
        RequireProtocol(ctx);
        var (userId, doc, progress) = Progress(ctx);
        var content = RequireContent(progress);
        var sequence = content.SequenceNamed(ctx.String("sequence", 128)) ?? throw BackendException.Error("Unknown tutorial sequence");
        if (progress.GetBoolean("isFinished") == false) throw BackendException.Error("A tutorial sequence is running");
        var expected = content.SequenceNamed(progress.GetString("sequenceName")) is { } stored ? content.After(stored) : content.First;
        if (expected?.Name != sequence.Name) throw BackendException.Error("That tutorial sequence is not the next one");
        StartAt(progress, sequence);
        Answer(ctx, userId, doc, progress);
    }

    private void FinishTutorialStep(RequestContext ctx)
    {
        RequireProtocol(ctx);
        var (userId, doc, progress) = Progress(ctx);
        var content = RequireContent(progress);
        var skip = (ctx.OptionalLong("skip") ?? 0) != 0;
        var sequence = content.SequenceNamed(ctx.String("sequence", 128)) ?? throw BackendException.Error("Unknown tutorial sequence");
        var tutorialName = ctx.OptionalString("tutorial", 128) ?? "";
        var stepName = ctx.OptionalString("step", 128) ?? "";
        var stored = content.SequenceNamed(progress.GetString("sequenceName"));
        var running = progress.GetBoolean("isFinished") == false;
        // a finished progress may end its own sequence again or the one after it, which the sequence button starts on the client alone
        var allowed = running ? sequence.Name == stored?.Name : sequence.Name == stored?.Name || (stored != null && content.After(stored)?.Name == sequence.Name);
        if (!allowed) throw BackendException.Error("That tutorial sequence is not the current one");

        if (!skip)
        {
            var (lastTutorial, lastStep) = sequence.Last;
            if (lastTutorial != tutorialName || (lastStep ?? "") != stepName)
                throw BackendException.Error("The tutorial sequence ends only at its last step");
            Place(progress, sequence, lastTutorial, lastStep);
        }
        else if (!running && sequence.Name == stored?.Name && content.SequenceNamed(sequence.Next) is { } next)
            // a skip of a finished sequence passes over the next one, as the client's does
            Place(progress, next, next.FirstTutorial, next.FirstStep);
        else
        {
            var tutorial = sequence.Tutorials.FirstOrDefault(t => t.Name == tutorialName);
            Place(progress, sequence, tutorial?.Name ?? sequence.FirstTutorial,
                tutorial != null && tutorial.Steps.Contains(stepName) ? stepName : tutorial?.Steps.FirstOrDefault() ?? sequence.FirstStep);
        }
        progress.Set("isFinished", true).Set("isFirstSequenceFinished", true);
        // the flag belongs to the sequence just ended: one that the sequence button started on the client after a
        // chapter's end would otherwise keep the last chapter's, and the button would look for a chapter after it
        var placed = content.SequenceNamed(progress.GetString("sequenceName")) ?? sequence;
        progress.Set("isChapterFinished", content.IsLastOfChapter(placed));

        if (!skip)
        {
            var credited = false;
            foreach (var tutorial in sequence.Tutorials) credited |= Credit(ctx, doc, "tutorial:" + tutorial.Name, tutorial.Reward);
            if (content.IsLastOfChapter(sequence))
            {
                credited |= Credit(ctx, doc, "chapter:" + sequence.Chapter, content.ChapterNamed(sequence.Chapter)?.Reward);
            }
            if (credited) AccountRecord.PushUpdated(ctx, userId, doc);
        }
        Answer(ctx, userId, doc, progress);
    }

    private void FinishTutorialChapter(RequestContext ctx)
    {
        var (userId, doc, progress) = Progress(ctx);
        var content = RequireContent(progress);
        var chapter = content.ChapterNamed(ctx.String("chapterName", 128)) ?? throw BackendException.Error("Unknown tutorial chapter");
        if (progress.GetString("chapterName") != chapter.Name || progress.GetBoolean("isChapterFinished") != true)
            throw BackendException.Error("That tutorial chapter is not finished");
        if (chapter.Next != null) progress.Set("chapterName", chapter.Next);
        progress.Set("isChapterFinished", false);
        Answer(ctx, userId, doc, progress);
    }

    private void ResetMyTutorialInstance(RequestContext ctx)
    {
        RequireProtocol(ctx);
        var (userId, doc, progress) = Progress(ctx);
        var letterId = ctx.Id("letterId");
        var letter = server.World.LettersOf(userId).FirstOrDefault(l => ObjectIds.FromRef(l.GetGSData("_id")) == letterId)
            ?? throw BackendException.Error("Unknown letter");
        var pairs = letter.GetGSData("keyValuePairs") ?? new GSData();
        if (Array.IndexOf(ResetLetterTypes, letter.GetString("letterType")) < 0 || pairs.GetBoolean("tutorialReseted") != false)
            throw BackendException.Error("This letter offers no tutorial reset");
        if ((pairs.GetLong("expireTime") ?? 0) <= ctx.NowMs) throw BackendException.Error("The offer has expired", LetterExpiredCode);
        server.World.UpdateLetter(userId, letterId, new GSData().Set("tutorialReseted", true));
        Reset(progress, RequireContent(progress));
        TutorialMatchRound.NewRound(doc);
        Answer(ctx, userId, doc, progress);
    }

    // ---- progress ----

    /// <summary>The caller's progress, made on first use: a named club is through with it, a new manager starts it.</summary>
    private (string UserId, GSData Doc, GSData Progress) Progress(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var doc = ctx.RequireAccount();
        if (doc.GetGSData(ProgressKey) is { } held) return (userId, doc, held);
        var progress = NewProgress(server.Content, server.World.HasNamedClub(userId));
        doc.Set(ProgressKey, progress);
        return (userId, doc, progress);
    }

    /// <summary>A first progress: for a new manager the first sequence runs at its first step; otherwise all is finished.</summary>
    public static GSData NewProgress(Pitchwarden.Server.Content.ContentLibrary library, bool finished)
    {
        var progress = new GSData().Set("version", TutorialContent.ChapterVersion).Set("isFinished", true)
            .Set("isFirstSequenceFinished", false).Set("isChapterFinished", false);
        var content = TutorialContent.Of(library, TutorialContent.ChapterVersion);
        if (finished) Finish(progress, content);
        else if (content?.First is { } first) StartAt(progress, first);
        return progress;
    }

    public static void StartAt(GSData progress, TutorialContent.Sequence sequence)
    {
        Place(progress, sequence, sequence.FirstTutorial, sequence.FirstStep);
        progress.Set("isFinished", false).Set("isChapterFinished", false);
    }

    /// <summary>Through with everything: at the last sequence's end, nothing to follow.</summary>
    public static void Finish(GSData progress, TutorialContent? content)
    {
        if (content?.Chapters.LastOrDefault(c => c.Sequences.Count > 0)?.Sequences[^1] is { } last) Place(progress, last, last.Last.Tutorial, last.Last.Step);
        progress.Set("isFinished", true).Set("isFirstSequenceFinished", true).Set("isChapterFinished", false);
    }

    /// <summary>Back to the first sequence, finished, so that the next start begins the sequence after it.</summary>
    public static void Reset(GSData progress, TutorialContent content)
    {
        if (content.First is { } first) Place(progress, first, first.FirstTutorial, first.FirstStep);
        progress.Set("isFinished", true).Set("isFirstSequenceFinished", true).Set("isChapterFinished", false);
    }

    private static void Place(GSData progress, TutorialContent.Sequence sequence, string? tutorial, string? step)
    {
        progress.Set("sequenceName", sequence.Name).Set("chapterName", sequence.Chapter);
        if (tutorial != null) progress.Set("tutorialName", tutorial); else progress.Remove("tutorialName");
        if (step != null) progress.Set("stepName", step); else progress.Remove("stepName");
    }

    private TutorialContent? Content(GSData progress) => TutorialContent.Of(server.Content, progress.GetInt("version") ?? TutorialContent.ChapterVersion);

    private TutorialContent RequireContent(GSData progress) => Content(progress) ?? throw BackendException.Error("No tutorial content for this version");

    /// <summary>
    /// Adds a reward once per account under its mark; true when it was credited now. Club money is booked, so the
    /// budget counts what the header shows.
    /// </summary>
    private static bool Credit(RequestContext ctx, GSData doc, string mark, GSData? reward)
    {
        var marks = doc.GetStringList(RewardedKey) ?? new List<string>();
        if (marks.Contains(mark)) return false;
        marks.Add(mark);
        doc.Set(RewardedKey, marks.Cast<object?>().ToList());
        if (reward == null) return false;
        var money = reward.GetLong("currency1") ?? 0;
        if (money > 0) BudgetEvents.Book(ctx, "investments", BookingReason, money);
        Add(doc, "currency2", reward.GetLong("currency2") ?? 0);
        return true;
    }

    private static void Add(GSData doc, string key, long amount)
    {
        if (amount <= 0) return;
        var now = doc.GetLong(key) ?? 0;
        doc.Set(key, now > long.MaxValue - amount ? long.MaxValue : now + amount);
    }

    private void Answer(RequestContext ctx, string userId, GSData doc, GSData progress)
    {
        doc.Set(ProgressKey, progress);
        server.Accounts.Save(userId, doc);
        ctx.ScriptData.Set(ProgressKey, progress);
    }

    private static void RequireProtocol(RequestContext ctx)
    {
        if (ctx.OptionalLong("tutorialVersion") != ProtocolVersion) throw BackendException.Error($"tutorialVersion must be {ProtocolVersion}");
    }
}
