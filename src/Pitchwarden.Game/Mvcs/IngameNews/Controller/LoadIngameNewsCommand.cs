using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.IngameNews.Config;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.IngameNews.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.IngameNews.Controller;

/// <summary>
/// The news, loaded once a run; later runs (reconnects) show the held ones again. A failed load is logged and the
/// chain goes on: the news are no reason to stop the game scene's start or a reconnect.
/// </summary>
public class LoadIngameNewsCommand : Command
{
    [Inject] public IModel<IngameNewsVO> newsModel { get; set; } = null!;
    [Inject] public IngameNewsUpdatedSignal ingameNewsUpdatedSignal { get; set; } = null!;
    [Inject] public IIngameNewsService ingameNewsService { get; set; } = null!;

    public override void Execute()
    {
        var held = newsModel.GetAll();
        if (held.Count > 0)
        {
            ingameNewsUpdatedSignal.Dispatch(held);
            return;
        }
        Retain();
        ingameNewsService.LoadIngameNews(news =>
        {
            newsModel.Add(news);
            ingameNewsUpdatedSignal.Dispatch(news);
            Release();
        }, error =>
        {
            ErrorHandler.LogWarning(error, "Cannot load ingame news");
            Release();
        });
    }
}
