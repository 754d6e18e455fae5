/*
 * Writes strength and form boost into one sortable list cell. Text is static, so the same wording
 * can be had without a cell; the comparison works on the unrounded values instead of the text.
 */
using System.Globalization;
using Localization = Pitchwarden.Game.Util.Localization;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Strength as a whole number, then the form boost (yellow up, red down) or two spaces without one.</summary>
public class FieldPlayerStrengthRenderer : FieldPlayerSortableRenderer<FieldPlayerStrengthRenderer>
{
    protected override int InitialDirection => -1;

    protected override void Render()
    {
        if (_data == null) { SetText(""); return; }
        SetText(Text(_data));
    }

    public static string Text(FieldPlayerVO p)
    {
        // The cast cuts the fraction off: 79.9 shows as 79.
        var strength = ((int)p.strength).ToString(CultureInfo.CurrentCulture);
        if (p.formBoost == 0) return strength + "  ";
        var boost = p.formBoost > 0
            ? Localization.Format("highlight_form_boost_yellow", p.formBoost)
            : Localization.Format("highlight_form_boost_red", Math.Abs(p.formBoost));
        return strength + boost;
    }

    /// <summary>
    /// The fraction and the boost both count: 75.5 with a boost of 5 sorts above a plain 80, and
    /// 79.9 above 79.2.
    /// </summary>
    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerStrengthRenderer other) =>
        (mine.strength + mine.formBoost).CompareTo(theirs.strength + theirs.formBoost);
}
