/*
 * Shows one computer opponent and reports a click on its start button. The mediator calls
 * SetNpcOpponent, which keeps the entry, shows or hides the widgets and fills them; OnStartMatch
 * sends the kept entry through startMatchSignal. The widget fields may be null, and a missing one
 * is skipped.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>
/// A random computer club to challenge to a friendly: its crest, name, manager, points, best eleven and its last
/// seasons' points.
/// </summary>
public class LeaderBoardNpcView : Platform.Mvcs.View
{
    public ClubLogoRenderer? logo;
    public UiLabel? clubName;
    public UiButton? startButton;
    public UiLabel? playerName;
    public UiLabel? rankingPoints;
    public UiLabel? top11;
    public LeaderBoardRankingPointsHistoryRenderer? rankingPointsHistory;
    public readonly Signal<LeaderBoardEntryVO> startMatchSignal = new();
    /// <summary>
    /// One reused club object for the logo renderer, refilled per opponent; it is no club of the
    /// game's own model.
    /// </summary>
    public readonly ClubVO mockClub = new();
    /// <summary>
    /// The opponent on show, or null while there is none.
    /// </summary>
    private LeaderBoardEntryVO? _entry;

    protected override void Awake()
    {
        startButton?.AddOnClick(OnStartMatch);
        base.Awake();
    }

    public void SetNpcOpponent(LeaderBoardEntryVO? entry)
    {
        // Replaced together with the display, so a click sends the club the manager sees.
        _entry = entry;
        var shown = entry != null;
        logo?.GameObject.SetActive(shown);
        clubName?.GameObject.SetActive(shown);
        startButton?.GameObject.SetActive(shown);
        playerName?.GameObject.SetActive(shown);
        rankingPoints?.GameObject.SetActive(shown);
        top11?.GameObject.SetActive(shown);
        rankingPointsHistory?.GameObject.SetActive(shown);
        // With no opponent the widgets are hidden and keep their old contents unseen.
        if (entry == null) return;
        // The club is filled and marked as computer-run before the logo receives it.
        LeaderBoardClubLogoRenderer.Fill(mockClub, entry);
        mockClub.isNpc = true;
        if (logo != null) logo.Data = mockClub;
        if (clubName != null) clubName.Text = entry.clubName ?? "";
        if (playerName != null) playerName.Text = entry.userName ?? "";
        // Invariant formatting: 1234 shows as "1234" in whatever language.
        if (rankingPoints != null) rankingPoints.Text = entry.averageLeagueRankPoints.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (top11 != null) top11.Text = entry.bestElevenFieldPlayers.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rankingPointsHistory != null) rankingPointsHistory.Data = entry;
    }

    public void OnStartMatch()
    {
        // Guards against a click arriving without an opponent.
        if (_entry != null) startMatchSignal.Dispatch(_entry);
    }
}
