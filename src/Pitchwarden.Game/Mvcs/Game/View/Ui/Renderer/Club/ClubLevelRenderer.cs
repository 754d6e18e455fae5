/*
 * Turns a club's ranking into the name of a star sprite and shows that sprite, switching its
 * object and the sprite on each time a value is set, even for a null ranking.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using ClubRankingVO = Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubRankingVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;

/// <summary>A club's level as 2 to 10 stars from its ranking values.</summary>
public class ClubLevelRenderer : Behaviour, IRenderer<ClubRankingVO>
{
    public const string SPRITE_BASE_NAME = "ClubStar";
    private UiSprite? _sprite;
    private ClubRankingVO? _data;

    public static int Stars(ClubRankingVO? r)
    {
        if (r == null) return 2;
        // The average of the three values divided by 50, rounded down: 300, 400 and 200 give (6 +
        // 8 + 4) / 3 = 6 stars. Averages below 150 still give 2, and those from 500 up give 10.
        var level = MathF.Floor(((float)r.sport / 50f + (float)r.squadValue / 50f + (float)r.buildings / 50f) / 3f);
        return (int)MathF.Max(2, MathF.Min(10, level));
    }

    public ClubRankingVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            _sprite ??= GameObject.GetComponentInChildren<UiSprite>(true);
            if (_sprite == null) return;
            _sprite.GameObject.SetActive(true);
            _sprite.Enabled = true;
            _sprite.SpriteName = SPRITE_BASE_NAME + Stars(value);
        }
    }
}
