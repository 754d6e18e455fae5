/*
 * Writes a cup type and an amount into the widgets the template builder hands over. The two
 * setters don't depend on each other, so they can run in either order.
 */
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The winner's prize: the cup's trophy, its name and the prize money.</summary>
public class TournamentPrizeView : Platform.Mvcs.View
{
    public UiSprite? trophySprite;
    public UiLabel? prizeAmountText;
    public UiLabel? headline;
    public readonly CurrencyFormatter cf = new();

    public void SelectTrophySpriteAndHeadlineFromType(TournamentType type)
    {
        // Any type other than EuroCup falls to the Champions Cup trophy and headline, so a further
        // type needs its own case here.
        var euro = type == TournamentType.EuroCup;
        if (trophySprite != null) trophySprite.SpriteName = euro ? HomeIcons.EuroCupTrophy : HomeIcons.ChampionsCupTrophy;
        NGUIUtils.LocalizeLabel(headline, euro ? "tournament_type_euro_cup" : "tournament_type_champions_cup");
    }

    public void SetPrizeMoney(int amount)
    {
        if (prizeAmountText != null) prizeAmountText.Text = cf.Format((long)amount);
    }
}
