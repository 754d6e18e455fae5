using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>
/// A row's rank as this device saw it at least <see cref="hourlyUpdateInterval"/> hours ago: the stored rank is
/// shown, and replaced by the current one once the interval has passed. The first sight stores and shows nothing.
/// </summary>
public class LeaderBoardRankBeforeRenderer : AbstractLeaderBoardLabelRenderer
{
    public const int ONE_HOUR = 3600;
    public int hourlyUpdateInterval = 3;
    private LeaderBoardView? _page;
    private bool _pageSought;

    protected override void Show(LeaderBoardEntryVO entry)
    {
        if (entry.rank is not { } rank) return;
        var now = GameTimer.Now / 1000;
        // computer clubs have no manager id; their club id keeps their rows apart
        var who = string.IsNullOrEmpty(entry.userId) ? entry.clubId?.ToString() : entry.userId;
        var key = entry.leaderBoard?.id?.ToString() + who + "rankBefore";
        var updateKey = entry.leaderBoard?.id?.ToString() + who + "rankBeforeUpdate";
        if (!_pageSought)
        {
            _page = GameObject.GetComponentInParent<LeaderBoardView>();
            _pageSought = true;
        }
        if (_page != null && _page.rankBeforeRead.TryGetValue(key, out var read))
        {
            Show(read);
            return;
        }
        var shown = Prefs.GetInt(key);
        _page?.rankBeforeRead.Add(key, shown);
        var last = Prefs.GetInt(updateKey);
        if (now - last >= (long)hourlyUpdateInterval * ONE_HOUR)
        {
            Prefs.SetInt(key, (int)Math.Clamp(rank, int.MinValue, int.MaxValue));
            Prefs.SetInt(updateKey, (int)Math.Clamp(now, int.MinValue, int.MaxValue));
        }
        Show(shown);
    }

    private void Show(int shown)
    {
        SetText(shown > 0 ? N(shown) : "");
        if (label != null) label.Enabled = shown > 0;
    }

    protected override string Text(LeaderBoardEntryVO entry) => "";
}
