/*
 * Fills one cell of the home tile when Data is set; the rumour's type is both the stem of the text
 * keys and the choice of the icon. Each part is optional, and Data can only be written.
 */
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>One rumour on the home tile: its headline, its text and the symbol of its kind.</summary>
public class RumorsNewsRenderer : Behaviour, IRenderer<RumorVO>
{
    public UiLabel? label;
    public UiLabel? headline;
    public UiSprite? icon;
    public bool useLongText;

    public RumorVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            // Without a type the cell keeps what it showed before.
            if (value?.rumorType is not { } type) return;
            var p = Localization.Get(RumorTexts.Placeholder) ?? "";
            if (headline != null) headline.Text = p + RumorTexts.Format(type + "_headline", value).ToUpper() + p;
            // A type t reads the key t, or t_long for cells with useLongText; the headline reads
            // t_headline.
            if (label != null) label.Text = RumorTexts.Format(useLongText ? type + "_long" : type, value);
            if (icon == null) return;
            icon.GameObject.SetActive(true);
            icon.SpriteName = Symbol(type);
        }
    }

    /// <summary>
    /// Every type but the two named falls to the buildings symbol, so a new kind needs its own case
    /// to look different.
    /// </summary>
    public static string Symbol(string type) => type switch
    {
        RumorVO.ContractSigned => RumorIcons.Transfer,
        RumorVO.Scouted => RumorIcons.Talent,
        _ => RumorIcons.Buildings,
    };
}
