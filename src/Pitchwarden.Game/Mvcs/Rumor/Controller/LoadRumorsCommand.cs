using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Rumor.Config;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.Controller;

/// <summary>
/// Loads the realm's rumours for a manager older than a day and schedules the toasts: the newest news headlines
/// with the rumours mixed in among them, 30 to 89 seconds apart.
/// </summary>
public class LoadRumorsCommand : Command
{
    public const int maxNewsCount = 5;
    public const int maxRumorsCount = 10;
    public const int maxNewsStringLength = 35;
    public const int MIN_RUMOR_TIMEDISTANCE_IN_S = 30;
    public const long DayMs = 86_400_000L;

    [Inject] public IModel<RumorVO> rumorModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IRumorService service { get; set; } = null!;
    [Inject] public RumorsUpdatedSignal rumorsUpdatedSignal { get; set; } = null!;
    [Inject] public NewRumorToastMessageSignal newSignal { get; set; } = null!;
    [Inject] public IModel<IngameNewsVO> newsModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    /// <summary>Rumours are for managers older than a day (strictly) whose club has a realm.</summary>
    public static bool ShouldLoad(long creationTime, ObjectId? realmId, long now) => creationTime < now - DayMs && realmId != null;

    public override void Execute()
    {
        var realm = clubModel.HasMyClub ? clubModel.MyClub.realmId : null;
        if (!ShouldLoad(playerModel.MyPlayer?.creationTimeInMilliseconds ?? long.MaxValue, realm, GameTimer.Now)) return;
        Retain();
        service.LoadRumors(realm, rumors =>
        {
            rumorModel.Add(rumors);
            ScheduleShowingRumors(rumors);
            foreach (var rumor in rumors) if (rumor != null) rumorsUpdatedSignal.Dispatch(rumor);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load rumors");
            Fail();
        });
    }

    private void ScheduleShowingRumors(List<RumorVO> rumors)
    {
        GameTimer.RemoveAllTimers<RumorVO>();
        var start = GameTimer.Now;
        foreach (var (at, item) in Schedule(newsModel.GetAll(), rumors, new System.Random(), start))
            GameTimer.AddTimer(at, newSignal.Dispatch, item);
    }

    /// <summary>
    /// The toasts in order with their times: up to five news headlines, newest first, upper-cased and cut to 35
    /// characters; up to ten items in all, each rumour put anywhere before the last item; the first 30 to 89 s
    /// after <paramref name="start"/> and each next one 30 to 89 s after the one before. A headline without a text
    /// in the current or the fall-back language is left out.
    /// </summary>
    public static List<(long At, RumorVO Item)> Schedule(List<IngameNewsVO> news, List<RumorVO> rumors, System.Random random, long start)
    {
        var items = new List<RumorVO>();
        foreach (var item in news.OrderByDescending(n => n.creationTimeStamp).Take(maxNewsCount))
        {
            if (Headline(item) is not { } text) continue;
            text = text.ToUpperInvariant();
            if (text.Length > maxNewsStringLength) text = text[..maxNewsStringLength];
            items.Add(new RumorVO { parameters = [text] });
        }
        foreach (var rumor in rumors.Where(r => r != null).Take(Math.Max(0, maxRumorsCount - items.Count)))
        {
            if (items.Count == 0) items.Add(rumor);
            else items.Insert(items.Count - 1 == 0 ? 0 : random.Next(items.Count - 1), rumor);
        }
        var schedule = new List<(long, RumorVO)>();
        long offset = 0;
        foreach (var item in items)
        {
            offset += (long)(random.NextDouble() * 60 + MIN_RUMOR_TIMEDISTANCE_IN_S) * 1000;
            schedule.Add((start + offset, item));
        }
        return schedule;
    }

    private static string? Headline(IngameNewsVO news)
    {
        if (Localization.language is { } language && news.header.TryGetValue(language, out var text) && !string.IsNullOrEmpty(text)) return text;
        return news.header.TryGetValue(LanguageHelper.fallBackLanguage.ToString(), out var fallback) && !string.IsNullOrEmpty(fallback) ? fallback : null;
    }
}
