/*
 * Links a league view to the current league of its context. OnRegister sets the own club, attaches
 * the listeners and then pushes the league through the same handler that later updates use. In the
 * other direction, the view's OnChange leads to a headline signal built from the league's step.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>Shows the context's current league in a league view and redraws it when it or one of its clubs changes.</summary>
public class LeagueMediator : Mediator
{
    public const string HeadlineKey = "property_league_level_headline";

    [Inject] public ILeagueView view { get; set; } = null!;
    [Inject] public IContextDataModel<LeagueVO> leagueModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public ScreenHeadlineChangedDynamicSignal headlineSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void OnRegister()
    {
        // Set before the first league is handed over, so the view already knows the own club at
        // that point; it is null while the manager has none.
        view.MyClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        // Attached before the first data, so a headline request raised while the view takes its
        // league is heard.
        view.OnChange.AddListener(OnChangeHeadline);
        leagueUpdatedSignal.AddListener(OnLeagueUpdated);
        clubUpdatedSignal.AddListener(OnClubUpdated);
        OnLeagueUpdated(leagueModel.Current);
    }

    public override void OnRemove()
    {
        view.OnChange.RemoveListener(OnChangeHeadline);
        leagueUpdatedSignal.RemoveListener(OnLeagueUpdated);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
    }

    public void OnLeagueUpdated(LeagueVO? league)
    {
        // A null league or one other than the current instance leaves the view as it is.
        if (league != null && ReferenceEquals(league, leagueModel.Current)) view.Data = league;
    }

    public void OnClubUpdated(ClubVO club)
    {
        // Assigns the same league object again, so the redraw relies on the view reacting to an
        // unchanged reference.
        if (leagueModel.Current is { } current && current.clubs?.Contains(club) == true) view.Data = current;
    }

    public void OnChangeHeadline()
    {
        // A view can ask before a league is there; the request is then logged and dropped, not
        // kept for later.
        if (leagueModel.Current is not { } league)
        {
            Log.Warning("Unable to change headline because league was not loaded");
            return;
        }
        headlineSignal.Dispatch(HeadlineKey, [FormatUtil.ToOrdinal(league.step)]);
    }
}
