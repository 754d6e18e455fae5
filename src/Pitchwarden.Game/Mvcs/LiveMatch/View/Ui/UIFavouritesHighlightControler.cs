/*
 * Keeps seven strength parts for each club and shows their sums with a marker between the clubs.
 * AddStrengthForBonusType is the way in: it stores one part, then UpdateHighlight recomputes both
 * totals, writes the labels and moves the marker. HighlightX turns the ratio of the totals into
 * the marker's x. Writing a part's field directly changes the total but refreshes nothing on
 * screen.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>Both clubs' strength totals as the bars fill, and a marker that leans towards the stronger club.</summary>
public class UIFavouritesHighlightControler : Behaviour
{
    /// <summary>
    /// Ratio at which the marker stops: 0.3 * 2973.3333 puts it at most about 892 from the centre.
    /// </summary>
    public const float MaxRatio = 1.3f;
    public const float OffsetPerRatio = 2973.3333f;

    public GameObject? highlight;
    public UiLabel? homeClubStrengthLabel, guestClubStrengthLabel;
    public float homeClubLineupStrength, guestClubLineupStrength, homeClubHomeBonus, guestClubHomeBonus;
    public float homeClubPreparationBonus, guestClubPreparationBonus, homeClubDynamicBonus, guestClubDynamicBonus;
    public float homeClubActiveRolesBonus, guestClubActiveRolesBonus, homeClubActiveTeamSkillBonus, guestClubActiveTeamSkillBonus;
    public float homeClubTacticsBonus, guestClubTacticsBonus;

    /// <summary>
    /// Summed anew on each read, so it follows the fields; a new part has to be added here and in
    /// GuestTotal.
    /// </summary>
    public float HomeTotal => homeClubLineupStrength + homeClubHomeBonus + homeClubPreparationBonus + homeClubDynamicBonus + homeClubTacticsBonus
        + homeClubActiveRolesBonus + homeClubActiveTeamSkillBonus;

    public float GuestTotal => guestClubLineupStrength + guestClubHomeBonus + guestClubPreparationBonus + guestClubDynamicBonus + guestClubTacticsBonus
        + guestClubActiveRolesBonus + guestClubActiveTeamSkillBonus;

    /// <summary>
    /// Replaces the stored part instead of adding to it, so a filling bar can send its current
    /// value repeatedly. An unknown type returns without a refresh.
    /// </summary>
    public void AddStrengthForBonusType(MatchStrengthBonusType bonusType, float strength, bool isHomeClub)
    {
        switch (bonusType)
        {
            case MatchStrengthBonusType.Lineup: if (isHomeClub) homeClubLineupStrength = strength; else guestClubLineupStrength = strength; break;
            case MatchStrengthBonusType.HomeBonus: if (isHomeClub) homeClubHomeBonus = strength; else guestClubHomeBonus = strength; break;
            case MatchStrengthBonusType.PreparationBonus: if (isHomeClub) homeClubPreparationBonus = strength; else guestClubPreparationBonus = strength; break;
            case MatchStrengthBonusType.TeamDynamicBonus: if (isHomeClub) homeClubDynamicBonus = strength; else guestClubDynamicBonus = strength; break;
            case MatchStrengthBonusType.TacticsAndFormationBonus: if (isHomeClub) homeClubTacticsBonus = strength; else guestClubTacticsBonus = strength; break;
            case MatchStrengthBonusType.ActivatedRoles: if (isHomeClub) homeClubActiveRolesBonus = strength; else guestClubActiveRolesBonus = strength; break;
            case MatchStrengthBonusType.ActivatedTeamSkill: if (isHomeClub) homeClubActiveTeamSkillBonus = strength; else guestClubActiveTeamSkillBonus = strength; break;
            default: return;
        }
        UpdateHighlight();
    }

    /// <summary>The marker's x for the two totals: towards the home club (negative) when it is at least as strong.</summary>
    public static float HighlightX(float home, float guest)
    {
        // Two empty totals count as 1 to 1, which centres the marker instead of dividing 0 by 0.
        if (MathF.Abs(home) < 1e-6f && MathF.Abs(guest) < 1e-6f) home = guest = 1;
        // Stronger over weaker, so positive totals give at least 1. Home 110 against 100 gives 1.1
        // and x of about -297; a single zero total gives infinity, which the cap turns into 1.3.
        var r = home >= guest ? home / guest : guest / home;
        var m = MaxRatio < r ? MaxRatio : r;
        var x = (m - 1) * OffsetPerRatio;
        return home >= guest ? -x : x;
    }

    private void UpdateHighlight()
    {
        var (a, c) = (HomeTotal, GuestTotal);
        if (homeClubStrengthLabel != null) homeClubStrengthLabel.Text = Round(a);
        if (guestClubStrengthLabel != null) guestClubStrengthLabel.Text = Round(c);
        if (highlight == null) return;
        var t = UiTransform.Of(highlight);
        // Only x moves; y stays as the layout set it.
        t.LocalPosition = new Vector2(HighlightX(a, c), t.LocalPosition.Y);
    }

    /// <summary>
    /// Halves go to the even number, so 2.5 shows as "2"; the labels use the totals rounded, while
    /// the marker uses them unrounded.
    /// </summary>
    public static string Round(float value) => MathF.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);
}
