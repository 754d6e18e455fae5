using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The players unhappy with their playing time, one per line.</summary>
public class FieldPlayerFewParticipationsMergedRenderer : LetterLabelRenderer
{
    public const string FIELD_PLAYER_NAMES_KEY = "fieldPlayerNames";

    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        Show(LetterTexts.BodyKey(letter.letterType), NamesParameters(letter, FIELD_PLAYER_NAMES_KEY));
    }

    /// <summary>The manager, his club and the listed names, each on its own line.</summary>
    public static Dictionary<string, string> NamesParameters(LetterVO letter, string listKey)
    {
        var common = LetterTexts.CommonParameters(letter);
        return new Dictionary<string, string>
        {
            ["my_managername"] = common["my_managername"],
            ["my_clubname"] = common["my_clubname"],
            ["fieldplayer_names"] = LetterTexts.LinesValue(letter, listKey),
        };
    }
}
