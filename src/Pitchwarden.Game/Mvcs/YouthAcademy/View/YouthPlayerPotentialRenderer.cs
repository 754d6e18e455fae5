/*
 * Shows stars and bar when the scouting level suffices, otherwise a question mark, and remembers
 * the strength in _value to detect the next change.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The potential in stars with its bar, once the scouts know it; a change pulses the cell.</summary>
public class YouthPlayerPotentialRenderer : YouthPlayerBarRenderer
{
    public UiLabel? questionMark;
    public UiSprite? stars;
    public TweenAlpha? tween;

    protected override void Render(YouthPlayerVO yp)
    {
        var changed = _value == null || _value.Value != yp.possibleStrength;
        var known = yp.scoutingLevel >= requiredScoutingLevel1;
        if (questionMark != null) questionMark.Text = known ? "" : "?";
        if (stars != null)
        {
            stars.SpriteName = known ? "ClubStar" + yp.potentialStars : "";
            stars.Enabled = known;
        }
        // A first render never pulses because _value is still null; 60 followed by 65 does, if
        // known.
        if (known && changed && _value != null && tween != null)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        ShowBar(known, yp.possibleStrength, yp.possibleStrengthMin, yp.possibleStrengthMax, changed);
        // Stored even while unknown, so reaching the scouting level with an unchanged strength
        // causes no pulse.
        _value = yp.possibleStrength;
    }
}
