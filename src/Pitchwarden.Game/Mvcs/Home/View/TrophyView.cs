using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The trophy cabinet: best place and titles in the league and both cups, with a picture by success.</summary>
public class TrophyView : Platform.Mvcs.View, IRenderer<ClubVO>
{
    public UiSprite? leagueTrophy, euroCupTrophy, championsCupTrophy;
    public UiLabel? leagueLabel, euroCupLabel, championsCupLabel;
    public string[] leagueTrophySpriteNames = new string[6];
    public string[] euroCupTrophySpriteNames = new string[6];
    public string[] championsCupTrophySpriteNames = new string[6];
    public UiAtlas? atlasLargeTrophies;
    public ClubVO? _data;

    public ClubVO? Data
    {
        get => _data;
        set
        {
            if (value == null) return;
            _data = value;
            Render(leagueTrophy, leagueLabel, leagueTrophySpriteNames, value.trophyLeagueHighestRankEver, value.trophyLeagueChampionCount);
            Render(euroCupTrophy, euroCupLabel, euroCupTrophySpriteNames, value.trophyEuroCupHighestRankEver, value.trophyEuroCupChampionCount);
            Render(championsCupTrophy, championsCupLabel, championsCupTrophySpriteNames, value.trophyChampionsCupHighestRankEver, value.trophyChampionsCupChampionCount);
        }
    }

    private void Render(UiSprite? sprite, UiLabel? label, string[] names, int best, int count)
    {
        if (label != null) label.Text = LabelText(best, count);
        if (sprite == null) return;
        var index = PictureIndex(best, count);
        if (index == 5 && atlasLargeTrophies != null) sprite.Atlas = atlasLargeTrophies;
        if (index < names.Length) sprite.SpriteName = names[index];
    }

    /// <summary>"3x " before a title count, a blank, then the text of "place_" and the best place.</summary>
    public static string LabelText(int best, int count)
    {
        var prefix = count > 0 && best == 1 ? count + "x " : "";
        return prefix + " " + (Localization.Format("place_" + best) ?? "");
    }

    /// <summary>0 for no podium, 1 to 3 by place, 4 and 5 for five and ten titles; a negative place has picture 0.</summary>
    public static int PictureIndex(int best, int count)
    {
        if (best > 3 || best < 0) return 0;
        if (best == 1) return count >= 10 ? 5 : count >= 5 ? 4 : 1;
        return best;
    }
}
