using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>Sends the manager's emotion to the opponent manager; its answer does not matter.</summary>
public class SendEmotionMessageCommand : Command
{
    [Inject] public ILiveMatchMessageService service { get; set; } = null!;
    [Inject] public LiveMatchEmotionVO emotionMessage { get; set; } = null!;

    public override void Execute() => service.SendMessage(emotionMessage);
}
