/*
 * Holds a player's place, role, cards and injury during a match, along with the time at which he
 * starts to look tired. The constructor works that time out once from freshness and match start;
 * the remaining fields are left for other code to change as the match goes on.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A player on the pitch at one moment of a match.</summary>
public class MatchStateFieldPlayerVO
{
    // cosmetic only: the tired display never touches the match's generator; the shared one, as the server computes
    // several matches at once
    private static System.Random Cosmetic => System.Random.Shared;

    public FieldPlayerVO? fieldPlayer;
    public float introductionIngameTime;
    public FieldPlayerPosition position;
    public MatchStateInjuryVO? injury;
    public List<MatchStateCardVO>? cards;
    public float strength;
    public float timeToGetTired;
    public bool willBeExchanged;
    public FieldPlayerRole? role;
    public long matchStartTime;

    public MatchStateFieldPlayerVO(FieldPlayerVO fieldPlayer, FieldPlayerPosition position, long matchStartTime,
        FieldPlayerRole? role, float introductionIngameTime)
    {
        this.fieldPlayer = fieldPlayer;
        this.position = position;
        this.matchStartTime = matchStartTime;
        this.role = role;
        this.introductionIngameTime = introductionIngameTime;
        timeToGetTired = TimeToGetTired(fieldPlayer, matchStartTime);
    }

    private static float TimeToGetTired(FieldPlayerVO fieldPlayer, long matchStartTime)
    {
        var f = fieldPlayer.freshnes;
        // Seeded from match start and player, so this band gives the same value each time the
        // state is rebuilt; a draw of 550 becomes 55.
        if (f >= 4 && f < 5)
        {
            var rnd = new GameRandom(unchecked((int)(matchStartTime % 1000) + fieldPlayer.randomSeed));
            return rnd.Next(400, 800) * 0.1f;
        }
        // From here up to 8 the draw is unseeded, so two states of the same match can differ.
        if (f >= 5 && f < 6) return Uniform(50, 90);
        if (f >= 6 && f < 7) return Uniform(60, 100);
        if (f >= 7 && f < 8) return Uniform(70, 110);
        // Reached by freshness below 4 as well as from 8 up.
        return 100;
    }

    /// <summary>
    /// Scales a draw from 0 to 1 into the range: 0.25 between 50 and 90 gives 60.
    /// </summary>
    private static float Uniform(float min, float max) => min + (float)Cosmetic.NextDouble() * (max - min);
}
