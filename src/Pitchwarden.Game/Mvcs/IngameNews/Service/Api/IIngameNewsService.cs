/*
 * Declares the news load, which answers through one of two callbacks instead of a return value.
 */
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.IngameNews.Service.Api;

public interface IIngameNewsService
{
    void LoadIngameNews(Action<List<IngameNewsVO>> success, Action<GSData> error);
}
