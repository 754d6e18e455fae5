/*
 * Builds its two items on objects taken from the news model and passes them to success before
 * LoadIngameNews returns; the error callback is not used.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.IngameNews.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.IngameNews.Service.Mock;

/// <summary>Two news items for a session without the backend.</summary>
public class MockIngameNewsService : IIngameNewsService
{
    [Inject] public IModel<IngameNewsVO> newsModel { get; set; } = null!;

    public void LoadIngameNews(Action<List<IngameNewsVO>> success, Action<GSData> error)
    {
        var now = GameTimer.Now;
        // The first item's creation stamp is 86400000 lower, so a newest-first list puts
        // "mockNews2" on top.
        success([Item("mockNews1", "Welcome to the new season", "Your board expects a good start.", now - 86400000),
            Item("mockNews2", "Friendlies are open", "Challenge other clubs from the leaderboard.", now)]);
    }

    private IngameNewsVO Item(string id, string header, string body, long created)
    {
        // The item comes from the model by id and is filled in place, so the model must return an
        // object for the id; null would throw at the next assignment.
        var item = newsModel.GetById(id)!;
        item.header = new Dictionary<string, string> { ["English"] = header };
        item.body = new Dictionary<string, string> { ["English"] = body };
        item.creationTimeStamp = created;
        item.updateTimeStamp = GameTimer.Now;
        return item;
    }
}
