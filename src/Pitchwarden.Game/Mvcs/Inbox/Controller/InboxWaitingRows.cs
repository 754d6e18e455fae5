using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// The inbox's calls into features still to come, all in this one place. Each sends its feature's event as that
/// feature will, and hands the answer back as far as the inbox needs it; when the feature lands, its service takes
/// the call's place:
/// - the tutorial service's ResetMyTutorialInstance ("resetMyTutorialInstance"), with the progress reader;
/// - the letter rewards' LoadRewardEntitiesCommand, between the league loader and SelectLetterCommand in the
///   selection chain, with the reward model (reward entities refer to nothing until then).
/// </summary>
public static class InboxWaitingRows
{
    public const int TutorialVersion = 10;

    public static void ResetMyTutorialInstance(LetterVO letter, Action<TutorialInstanceVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("resetMyTutorialInstance")
                .SetEventAttribute("tutorialVersion", TutorialVersion).SetEventAttribute("letterId", Id(letter.id)),
            response => success(ReadInstance(response.ScriptData?.GetGSData("tutorialInstance"))), response => error(response.Errors ?? new GSData()), 3);

    private static TutorialInstanceVO ReadInstance(GSData? record) => new()
    {
        isFinished = record?.GetBoolean("isFinished") ?? true,
        isFirstSequenceFinished = record?.GetBoolean("isFirstSequenceFinished") ?? false,
        version = record?.GetInt("version") ?? TutorialVersion,
    };

    private static GSData Id(ObjectId? id) => new GSData().Set("$oid", id?.oid ?? "");
}
