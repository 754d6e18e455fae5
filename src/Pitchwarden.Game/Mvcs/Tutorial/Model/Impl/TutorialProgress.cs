using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;

/// <summary>How far the manager is through the tutorial, for the screens that wait for it.</summary>
public static class TutorialProgress
{
    /// <summary>
    /// A finished tutorial whose current sequence has a predecessor: the manager is past the first sequence, and the
    /// pause before the next one has gone. Sequences are meant to form a chain; one that loops back counts no further.
    /// </summary>
    public static bool IsPastFirstSequence(TutorialInstanceVO? instance, List<TutorialSequenceVO> all)
    {
        if (instance is not { isFinished: true, sequence: { } current }) return false;
        var seen = new HashSet<TutorialSequenceVO> { current };
        var count = 1;
        for (var s = current; count < 2 && all.FirstOrDefault(p => ReferenceEquals(p.nextSequence, s)) is { } predecessor && seen.Add(predecessor); s = predecessor)
            count++;
        return count >= 2;
    }
}
