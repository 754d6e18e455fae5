/*
 * Shows a star count as one sprite and fades from the old count to a new one. Setting
 * PotenttialStars shows a count at once and ends a running fade; SetNewStars lays the old stars
 * over the new and starts FadeStars. The field updateStars holds the running fade and is null
 * otherwise.
 */
using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The potential as stars; a potential reward fades the old stars into the new count.</summary>
public class FPSummaryPotentialRenderer : Behaviour
{
    public const string SPRITE_BASE_NAME = "ClubStar";

    public UiSprite? newStarsSprite;
    public UiSprite? initialStarsSprite;
    public TweenAlpha? tween;
    public Routine? updateStars;
    private int _potentialStars;

    public int PotenttialStars
    {
        get => _potentialStars;
        set
        {
            // The count picks the sprite by name, so 3 shows "ClubStar3". The old-stars sprite is
            // hidden first, so nothing of an interrupted fade stays on top.
            _potentialStars = value;
            StopStars();
            if (initialStarsSprite != null) initialStarsSprite.Enabled = false;
            if (newStarsSprite == null) return;
            newStarsSprite.GameObject.SetActive(true);
            newStarsSprite.Enabled = true;
            newStarsSprite.SpriteName = SPRITE_BASE_NAME + value;
        }
    }

    /// <summary>Shows the new count under the old one, which fades away; the stored count stays.</summary>
    public void SetNewStars(int n)
    {
        // An earlier fade must end first; its last steps would otherwise hide the old stars and
        // clear updateStars in the middle of the new fade.
        StopStars();
        if (initialStarsSprite != null)
        {
            initialStarsSprite.SpriteName = SPRITE_BASE_NAME + _potentialStars;
            initialStarsSprite.Enabled = true;
        }
        if (newStarsSprite != null) newStarsSprite.SpriteName = SPRITE_BASE_NAME + n;
        updateStars = StartRoutine(FadeStars());
    }

    private IEnumerator FadeStars()
    {
        var duration = tween?.Duration ?? 0.5f;
        if (tween != null)
        {
            tween.Enabled = true;
            // Plays against the tween's last direction, so a repeated fade starts from the end
            // where the last one stopped.
            tween.Play(!tween.IsForward);
        }
        // Waits five tween durations before hiding the old stars, which is 2.5 seconds with the
        // fallback of 0.5 when there is no tween.
        yield return new WaitForSeconds(duration * 5);
        if (tween != null) tween.Enabled = false;
        if (initialStarsSprite != null) initialStarsSprite.Enabled = false;
        updateStars = null;
    }

    private void StopStars()
    {
        if (updateStars != null) StopRoutine(updateStars);
        updateStars = null;
    }
}
