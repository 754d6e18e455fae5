/*
 * Shows the match given to SetMatch and opens its replay when tapped. OnClick locks the tap area
 * before the inherited click handling, and ShowContent then loads the replay prefab and builds a
 * request with the match and the return screen. The lock is lifted when the tile is enabled again,
 * when the replay cannot open or when an ad fails.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The last-match tile: the latest finished match; a tap replays it full screen and comes back to the home screen.
/// Hidden while there is no match to show.
/// </summary>
public class MatchResultView : MenuLinkView
{
    public const string LiveMatchPath = "Prefabs/Menus/MatchContext";
    public const string BackTo = "home";

    public MatchResultRenderer? resultRenderer;
    public MatchVO? match;
    public ClubVO? myClub;
    public GameObject? screenToGoBackTo;
    private UiCollider? _collider;

    private UiCollider? Collider => _collider ??= GetComponent<UiCollider>();

    protected override void Start()
    {
        resultRenderer ??= GameObject.GetComponentInChildren<MatchResultRenderer>(true);
        // A match set before the renderer was found has not been drawn yet, so it is applied again
        // here.
        SetMatch(match, myClub);
    }

    protected override void OnEnable() => SwitchCollider(true);

    public void SetMatch(MatchVO? m, ClubVO? club)
    {
        match = m;
        myClub = club;
        if (m != null && resultRenderer != null)
        {
            resultRenderer.myClub = club;
            resultRenderer.Data = m;
        }
        GameObject.SetActive(m != null);
    }

    public override void OnClick()
    {
        // Switched off first, so that a second tap cannot start another replay while the first is
        // being prepared.
        SwitchCollider(false);
        base.OnClick();
    }

    public override void ShowContent()
    {
        // The prefab is loaded on first use and kept in target; an unregistered path leaves it
        // null for the check below.
        target ??= Prefabs.IsRegistered(LiveMatchPath) ? Prefabs.Load(LiveMatchPath) : null;
        if (target == null || match == null)
        {
            Log.Info("The match replay is not available yet");
            // The tile stays on screen here, so without this it would no longer react to taps.
            SwitchCollider(true);
            return;
        }
        HeaderUtil.DisableCompleteHeader();
        var back = screenToGoBackTo?.Name ?? BackTo;
        var request = BuildRequest(target, null);
        request.previousSubScreen = back;
        request.contextData = new LiveMatchSetup { match = match, useFullScreen = true, previousSubScreen = back };
        ShowCustomContent(request);
        base.ShowContent();
    }

    public void SwitchCollider(bool on)
    {
        // A failure is logged and swallowed, so that it does not stop the click or enable step
        // that called this.
        try { GameObjectUtil.EnableCollider(Collider, on); }
        catch (Exception e) { Log.Exception("Switching the last-match tile's tap area failed", e); }
    }
}
