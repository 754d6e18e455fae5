/*
 * Shows a player's potential by naming a star sprite on a child object, and sorts rows by the same
 * star count. The name must match one in the sprite's atlas, such as ClubStar3 for three stars.
 */
using Pitchwarden.Platform.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The potential as a star sprite ("ClubStar" and the number of stars).</summary>
public class FieldPlayerPotentialRenderer : Behaviour, IRenderer<FieldPlayerVO>, ISortableColumn<FieldPlayerPotentialRenderer>
{
    public const string SPRITE_BASE_NAME = "ClubStar";
    private UiSprite? _sprite;
    private FieldPlayerVO? _data;

    /// <summary>
    /// A failed lookup is not remembered, so the next Data tries again.
    /// </summary>
    private UiSprite? sprite => _sprite ??= GameObject.GetComponentInChildren<UiSprite>(true);

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            var s = sprite;
            // The player is already stored, so sorting works even without a sprite.
            if (s == null) return;
            if (value == null) { s.GameObject.SetActive(false); return; }
            s.SpriteName = SPRITE_BASE_NAME + value.potentialStars;
            s.GameObject.SetActive(true);
            s.Enabled = true;
        }
    }

    /// <summary>
    /// -1 puts the most stars first: 2 against 4 compares negative and is turned positive.
    /// </summary>
    public IColumnComparer GetComparer() => new ColumnComparer<FieldPlayerPotentialRenderer>(-1);

    public int CompareTo(FieldPlayerPotentialRenderer? other)
    {
        if (_data == null) return 1;
        if (other?._data == null) return -1;
        return _data.potentialStars.CompareTo(other._data.potentialStars);
    }
}
