/*
 * Shows which set-piece roles are filled and lets their boost grow over a window around the
 * match's start. Awake dims the four sprites, SetRolesData notes the filled roles, and Update does
 * nothing until that call has supplied a match. From then on Update hands the favourites
 * controller a growing share of the boost in each frame, and calls Show once when the window has
 * opened. The window is measured by UIMatchPreviewSlider.Progress, with offsets in milliseconds
 * from the match's start.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>The set-piece roles the lineup fills; they light up and count in the strength when their window opens.</summary>
public class UIMatchRoles : Behaviour
{
    public const float OffAlpha = 0.1f;

    public UiSprite? playMaker, cornerKicker, penaltyKicker, freeKicker;
    public UIFavouritesHighlightControler? favouritesController;
    public long startTime, endTime;
    public List<FieldPlayerRole>? activeRoles;
    public float lineUpBoostValue;
    public bool isHomeClub;
    public MatchVO? match;
    public bool isActive;

    protected override void Awake()
    {
        try
        {
            foreach (var sprite in new[] { playMaker, cornerKicker, penaltyKicker, freeKicker })
                if (sprite != null) sprite.Alpha = OffAlpha;
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            Log.Error("Oh, I got an exception in setting roles " + e);
        }
    }

    /// <summary>Takes the roles of the lineup anew at every fill, so a role given up does not stay lit.</summary>
    public void SetRolesData(Dictionary<FieldPlayerRole, FieldPlayerVO?>? roles, float lineUpBoostValue, bool isHomeClub, MatchVO match)
    {
        this.lineUpBoostValue = lineUpBoostValue;
        this.isHomeClub = isHomeClub;
        this.match = match;
        activeRoles ??= new List<FieldPlayerRole>();
        activeRoles.Clear();
        // A null dictionary counts as no roles, and a role whose player is null or has no id is
        // left out, so its sprite is not lit by Show.
        foreach (var (role, player) in roles ?? [])
            if (player?.id != null) activeRoles.Add(role);
    }

    protected override void Update()
    {
        if (match == null) return;
        var p = UIMatchPreviewSlider.Progress(match.startTime, startTime, endTime, GameTimer.Now);
        // The controller receives the share reached so far, not an increment: with a boost of 20,
        // a quarter of the window gives 5 and the end gives 20. This stands before the isActive
        // check because the share goes on growing after the sprites are lit.
        favouritesController?.AddStrengthForBonusType(MatchStrengthBonusType.ActivatedRoles, p * lineUpBoostValue, isHomeClub);
        if (match.startTime + startTime < GameTimer.Now)
        {
            // Show is needed only in the first frame after the opening; the else branch clears the
            // flag while the window is still ahead.
            if (isActive) return;
            isActive = true;
            Show();
        }
        else isActive = false;
    }

    public void Show()
    {
        foreach (var role in activeRoles ?? [])
        {
            // The try stands inside the loop so that a failure on one sprite is logged and the
            // remaining roles are still lit.
            try
            {
                // A role without a sprite here gives null and changes nothing.
                var sprite = role switch
                {
                    FieldPlayerRole.CornerKick => cornerKicker,
                    FieldPlayerRole.PenaltyKick => penaltyKicker,
                    FieldPlayerRole.FreeKick => freeKicker,
                    FieldPlayerRole.PlayMaker => playMaker,
                    _ => null,
                };
                if (sprite != null) sprite.Alpha = 1;
            }
            catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
            {
                Log.Error("Oh, I got an exception in setting roles " + e);
            }
        }
    }
}
