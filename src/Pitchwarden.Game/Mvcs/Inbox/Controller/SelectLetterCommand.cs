using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>Hands the letter to the detail screen, which renders it while it is not yet marked displayed.</summary>
public class SelectLetterCommand : Command
{
    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public LetterSelectedSignal letterSelectedSignal { get; set; } = null!;

    public override void Execute()
    {
        letterSelectedSignal.Dispatch(letter);
        letter.displayed = true;
    }
}
