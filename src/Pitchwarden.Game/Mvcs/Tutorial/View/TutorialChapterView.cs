using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The chapter-finished dialog. Nothing opens it in play: the end of a chapter reaches the manager through the
/// tutorial button, which offers the next chapter's first sequence.
/// </summary>
public class TutorialChapterView : Platform.Mvcs.View
{
    public const string Headline = "Chapter Finished";

    public readonly Signal<TutorialChapterVO> collectRewardSignal = new();

    public static string Text(TutorialChapterVO chapter) =>
        "You Finished Chapter" + chapter.id?.ToString() + " Collect a reward: " +
        (chapter.reward is { } r ? "budget: " + r.currency1 + " coins: " + r.currency2 : "NIX");

    public void ChapterFinished(TutorialChapterVO chapter) =>
        UiMessageFactory.ShowDefaultErrorMessage(Text(chapter), Headline, () => collectRewardSignal.Dispatch(chapter), false);
}
