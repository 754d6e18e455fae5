/*
 * Passes news from the model and from the update signal through one Show method, which sorts
 * before it calls the view, so both sources appear in the same order.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.IngameNews.Config;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.IngameNews.View;

/// <summary>Shows the held news, then every update, newest first.</summary>
public class IngameNewsListMediator : Mediator
{
    [Inject] public IngameNewsListView view { get; set; } = null!;
    [Inject] public IModel<IngameNewsVO> newsModel { get; set; } = null!;
    [Inject] public IngameNewsUpdatedSignal ingameNewsUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        Show(newsModel.GetAll());
        ingameNewsUpdatedSignal.AddListener(Show);
    }

    public override void OnRemove() => ingameNewsUpdatedSignal.RemoveListener(Show);

    private void Show(List<IngameNewsVO>? news)
    {
        // Comparing b with a gives descending order: stamps 100 and 200 come out as 200, 100. The
        // sort changes the given list itself, not a copy.
        news?.Sort((a, b) => b.creationTimeStamp.CompareTo(a.creationTimeStamp));
        view.Show(news);
    }
}
