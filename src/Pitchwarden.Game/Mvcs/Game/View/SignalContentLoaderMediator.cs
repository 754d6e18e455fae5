using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// Opens the league-started or league-finished screen when the league signals arrive. A league that started while
/// the game was closed had nobody to push to: once the first screen shows, the current league opens its started
/// screen when it is not the league this club last saw start.
/// </summary>
public class SignalContentLoaderMediator : Mediator
{
    /// <summary>The stored key, per club, of the last league whose start the manager saw or was shown.</summary>
    public const string SeenLeagueKeyPrefix = "league.startSeen.";

    [Inject] public SignalContentLoaderView view = null!;
    [Inject] public StartLeagueSignal leagueStartedSignal = null!;
    [Inject] public LeagueFinishedSignal leagueFinishedSignal = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal = null!;
    [Inject] public MenuChangeFinishedSignal menuChangeFinishedSignal = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal = null!;
    [Inject] public ILeagueModel leagueModel = null!;
    [Inject] public IClubModel clubModel = null!;

    private bool _firstScreenShown;
    private LeagueVO? _pending;
    // the leagues whose started screen this session has opened: the push and the league's update may both announce it
    private readonly HashSet<string> _opened = new();

    public override void OnRegister()
    {
        leagueStartedSignal.AddListener(OnLeagueStarted);
        leagueFinishedSignal.AddListener(OnLeagueFinished);
        leagueUpdatedSignal.AddListener(OnLeagueUpdated);
        menuChangeFinishedSignal.AddOnce(OnFirstScreen);
    }

    public override void OnRemove()
    {
        leagueStartedSignal.RemoveListener(OnLeagueStarted);
        leagueFinishedSignal.RemoveListener(OnLeagueFinished);
        leagueUpdatedSignal.RemoveListener(OnLeagueUpdated);
        menuChangeFinishedSignal.RemoveListener(OnFirstScreen);
    }

    private void OnFirstScreen(ContentChangedData _)
    {
        _firstScreenShown = true;
        if (_pending is { } pending)
        {
            _pending = null;
            OpenStarted(pending);
        }
        else CheckMissedStart(leagueModel.Current);
    }

    private void OnLeagueUpdated(LeagueVO league)
    {
        if (ReferenceEquals(league, leagueModel.Current)) CheckMissedStart(league);
    }

    private void OnLeagueStarted(LeagueVO league)
    {
        Remember(league);
        OpenStarted(league);
    }

    /// <summary>
    /// The current league, started and not the one this club saw start last, opens its screen (once the first
    /// screen shows). A club with no league remembered (just founded, or a folder from before) only remembers it:
    /// its first league is the one it joined.
    /// </summary>
    private void CheckMissedStart(LeagueVO? league)
    {
        if (league?.id is not { } id || SeenKey() is not { } key) return;
        var seen = Prefs.GetString(key);
        if (seen == id.ToString()) return;
        if (seen.Length == 0)
        {
            Remember(league);
            return;
        }
        // a league not started yet is remembered when it starts
        if (!league.isStarted || league.isFinished) return;
        Remember(league);
        Log.Info($"The league {id} started while the game was closed: its screen opens");
        if (_firstScreenShown) OpenStarted(league);
        else _pending = league;
    }

    private string? SeenKey() => clubModel.HasMyClub && clubModel.MyClub.id is { } club ? SeenLeagueKeyPrefix + club : null;

    private void Remember(LeagueVO league)
    {
        if (league.id is not { } id || SeenKey() is not { } key || Prefs.GetString(key) == id.ToString()) return;
        Prefs.SetString(key, id.ToString());
        Prefs.Save();
    }

    private void OpenStarted(LeagueVO league)
    {
        if (league.id is { } id && !_opened.Add(id.ToString())) return;
        Request(view.leagueStartedContextPrefab, league);
    }

    private void OnLeagueFinished(LeagueVO league) => Request(view.leagueFinishedContextPrefab, league);

    // the screen shows the league it is handed: without it the finished screen could only call it too old
    private void Request(Prefab? template, LeagueVO league)
    {
        if (template == null) return;
        switchMenuSignal.Dispatch(new ContentChangeData
        {
            template = template,
            contextData = league,
            previousSubScreen = MenuLinkView.CenteredPageName(view.centerOnChild),
        });
    }
}
