/*
 * Works out one strength figure for the user's club on each match state and hands it to the view,
 * which applies the slider's boost. The bonuses are computed on the first state for which both
 * clubs are known and kept in the fields while wereBonusesSet is true. The line-up strength is
 * computed anew each time, since it depends on the minute and the players on the pitch.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>My club's match strength now: the live line-up's strength with every match bonus, computed once.</summary>
public class LiveMatchStrengthCompareMediator : AbstractLiveMatchMediator
{
    [Inject] public LiveMatchStrengthCompareView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public float dynamicBonus, lineUpWithLegendaryPlayersBonus, homeBonus, preparationBonus, tacticAndFormationBonus, usedRolesBonus, usedTeamSkillBonus, totalBonuses;
    public bool wereBonusesSet;

    public override void OnRemove()
    {
        // Without this reset a later registration would go on using the bonuses of the earlier
        // one.
        wereBonusesSet = false;
        base.OnRemove();
    }

    protected override void UpdateMatchState(MatchStateVO state)
    {
        // Returns with the flag still false, so the bonuses wait for a snapshot that has both
        // clubs.
        if (snapshot is not { clubHome: { } home, clubGuest: { } guest }) return;
        var properties = snapshot.calculationProperties ?? new MatchPropertiesVO();
        var minute = Minute;
        var iAmHome = MyClubIsHome(clubModel);
        var (mine, opponent, lineup) = iAmHome ? (home, guest, state.homeLineup) : (guest, home, state.guestLineup);
        if (!wereBonusesSet)
        {
            lineUpWithLegendaryPlayersBonus = ClubStrengthUtil.CalculateBonusFromLegendaryPlayers(mine.lineup) + 1;
            dynamicBonus = ClubStrengthUtil.CalculateSquadDynamicBonus(mine.squadDynamic);
            homeBonus = ClubStrengthUtil.CalculateHomeBonus(mine.homeBoost);
            preparationBonus = ClubStrengthUtil.CalculatePreparationBonus(mine.tacticSettings, mine.lineup);
            tacticAndFormationBonus = ClubStrengthUtil.CalculateTacticAndFormationBoost(properties.tacticAndFormationBonusMap, mine, opponent);
            usedRolesBonus = ClubStrengthUtil.CalculateBonusForUsedRoles(properties.boostForUsedRole, mine.lineup);
            usedTeamSkillBonus = ClubStrengthUtil.CalculateBonusForUsedTeamSkill(properties, mine.lineup);
            // The bonuses are fractions added to 1, and the legendary bonus is a separate factor.
            // With 0.02 dynamic, 0.05 home and the rest 0 the sum is 1.07; a line-up strength of
            // 800 and a legendary factor of 1.05 then give 800 * 1.05 * 1.07 = 898.8.
            totalBonuses = usedTeamSkillBonus + (dynamicBonus + 1 + homeBonus + preparationBonus + tacticAndFormationBonus + usedRolesBonus);
            wereBonusesSet = true;
        }
        var lineupStrength = ClubStrengthUtil.CalculateLineupStrength(lineup, mine.preparation, minute, properties.matchCalculationLevel);
        view.SetMatchStrength(lineUpWithLegendaryPlayersBonus * lineupStrength * totalBonuses);
    }
}
