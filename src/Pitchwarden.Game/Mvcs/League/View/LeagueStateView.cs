using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The manager's outcome in the league shown: promotion, relegation or staying, as a text on a coloured plate.</summary>
public class LeagueStateView : Platform.Mvcs.View, ILeagueView
{
    public enum State { Promote, Demote, Stay }

    public UiLabel? stateLabel;
    public string locaKeyPromote = "";
    public string locaKeyDemote = "";
    public string locaKeyLeagueStay = "";
    public UiSprite? backgroundSprite;
    public string spriteNamePromote = "";
    public string spriteNameDemote = "";
    public string spriteNameLeagueStay = "";
    /// <summary>The plate's colour per state; the sprite names pick its shape.</summary>
    public Rgba colorPromote = Theme.Primary;
    public Rgba colorDemote = Theme.Error;
    public Rgba colorStay = Theme.Secondary;
    public ClubVO? myClub;
    public LeagueVO? league;
    public readonly Signal onChange = new();

    public ClubVO? MyClub
    {
        get => myClub;
        set => myClub = value;
    }

    public Signal OnChange => onChange;

    /// <summary>
    /// The outcome for a rank: up to the promotion places promotion, above the rows less the relegations relegation,
    /// else staying. Rank 0 (no rank yet, as every club has when a league starts) stays.
    /// </summary>
    public static State StateOf(int rank, int promotions, int relegations, int rows)
    {
        if (rank <= 0) return State.Stay;
        if (rank <= promotions) return State.Promote;
        return rank > rows - relegations ? State.Demote : State.Stay;
    }

    public LeagueVO? Data
    {
        get => league;
        set
        {
            league = value;
            if (value == null) return;
            var rank = value.statistics.FirstOrDefault(r => r?.club?.id != null && r.club.id == myClub?.id)?.rank ?? 0;
            var state = StateOf(rank, value.promotions, value.relegations, value.statistics.Count);
            var (key, sprite, colour) = state switch
            {
                State.Promote => (locaKeyPromote, spriteNamePromote, colorPromote),
                State.Demote => (locaKeyDemote, spriteNameDemote, colorDemote),
                _ => (locaKeyLeagueStay, spriteNameLeagueStay, colorStay),
            };
            if (stateLabel != null) NGUIUtils.LocalizeLabel(stateLabel, key);
            if (backgroundSprite != null)
            {
                if (sprite.Length > 0) backgroundSprite.SpriteName = sprite;
                backgroundSprite.Color = colour;
            }
        }
    }
}
