using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The players who will leave the club, one per line.</summary>
public class FieldPlayersLeaveClubLetterRenderer : LetterLabelRenderer
{
    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        Show(LetterTexts.BodyKey(letter.letterType), FieldPlayerFewParticipationsMergedRenderer.NamesParameters(letter, "leavingFieldPlayers"));
    }
}
