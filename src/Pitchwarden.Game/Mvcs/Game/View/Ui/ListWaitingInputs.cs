/*
 * Answers whether a player is in training and generates a sample squad. SampleSquad draws each
 * player's values from one seeded random source, takes positions and last names from the index,
 * and then lays special states over chosen indexes. The seed fixes the drawn values, but injury
 * end times count from the current game time and so differ between calls.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>
/// The one place where the list framework waits for data that other parts of the game bring: each member answers
/// with a stand-in until its source exists.
/// </summary>
public static class ListWaitingInputs
{
    /// <summary>Is the player in a training (bound to a slot)?</summary>
    public static bool HasTrainingInstance(FieldPlayerVO player) => player.trainingInstance != null;

    private static readonly string[] FirstNames =
        ["Jonas", "Lukas", "Mateo", "Elias", "Noah", "Finn", "Kofi", "Milan", "Oskar", "Rafael", "Tomás", "Luca", "Emil", "Anton", "Yusuf", "Levin", "Arne", "Bruno", "Davi", "Henrik"];

    private static readonly string[] LastNames =
        ["Albrecht", "Brandt", "Castillo", "Dahl", "Eriksen", "Fischer", "Gómez", "Hartmann", "Ivanović", "Jansen", "Köhler", "Lindqvist", "Mensah", "Novak", "Okafor", "Petrović", "Quintero", "Ramos", "Schäfer", "Takahashi", "Urban", "Vogel", "Wójcik", "Yilmaz", "Zeller"];

    /// <summary>
    /// The first eleven entries are the starting line-up and double as position and bestPosition;
    /// the other eleven give only a bestPosition. A squad of more than 22 starts over from the
    /// first entry for bestPosition.
    /// </summary>
    private static readonly FieldPlayerPosition[] SquadShape =
    [
        FieldPlayerPosition.goalkeeper, FieldPlayerPosition.leftBack, FieldPlayerPosition.centerBack, FieldPlayerPosition.centerBack,
        FieldPlayerPosition.rightBack, FieldPlayerPosition.centerDefensiveMidfielder, FieldPlayerPosition.centerMidfielder,
        FieldPlayerPosition.centerAttackingMidfielder, FieldPlayerPosition.leftWing, FieldPlayerPosition.rightWing, FieldPlayerPosition.striker,
        FieldPlayerPosition.goalkeeper, FieldPlayerPosition.centerBack, FieldPlayerPosition.leftMidfielder, FieldPlayerPosition.rightMidfielder,
        FieldPlayerPosition.striker, FieldPlayerPosition.centerMidfielder, FieldPlayerPosition.leftBack, FieldPlayerPosition.striker,
        FieldPlayerPosition.centerDefensiveMidfielder, FieldPlayerPosition.rightBack, FieldPlayerPosition.centerBack,
    ];

    /// <summary>
    /// A generated squad for screens that show the own squad before the server hands one out: the same seed always
    /// gives the same players, with a few injured, suspended, unsellable and expiring ones among them.
    /// </summary>
    public static List<FieldPlayerVO> SampleSquad(int count = 22, int seed = 7)
    {
        // All draws come from this one source in a fixed order, so adding, removing or moving a
        // draw changes every value drawn after it for the same seed.
        var random = new System.Random(seed);
        var now = GameTimer.Now;
        var players = new List<FieldPlayerVO>(count);
        for (var i = 0; i < count; i++)
        {
            // Gives 18 to 34, as the upper bound of Next is excluded.
            var age = 18 + random.Next(17);
            var strength = 52 + random.Next(40) + (float)random.NextDouble();
            // Ids depend on the index alone: player 10 starts with 5f00000a whatever the seed.
            // Stepping by 7 through 25 last names repeats none within the first 25 players.
            // Indexes 0 to 10 start, 11 to 15 sit on the bench and the rest have no position.
            // Strength 70 at age 25 is worth 70 * 70 * 15 * 60 = 4,410,000. Players 8 and 17 have
            // no league statistic.
            var p = new FieldPlayerVO
            {
                id = ObjectId.FromString((0x5f00_0000 + i).ToString("x8") + "0000000000000000"),
                firstName = FirstNames[random.Next(FirstNames.Length)],
                lastName = LastNames[i * 7 % LastNames.Length],
                age = age,
                maxAge = 33 + random.Next(3),
                strength = strength,
                formBoost = random.Next(6) switch { 0 => 2, 1 => -1, _ => 0 },
                form = random.Next(1, 13) + (float)random.NextDouble(),
                moral = random.Next(1, 13) + (float)random.NextDouble(),
                freshnes = random.Next(2, 13) + (float)random.NextDouble(),
                potentialStars = 1 + random.Next(5),
                marketValue = (long)(strength * strength * (40 - age) * 60),
                salary = 150_000 + random.Next(40) * 50_000,
                contractDuration = 3,
                contractRemainingDuration = 1 + random.Next(4),
                randomSeed = random.Next(),
                isSellable = true,
                bestPosition = SquadShape[i % SquadShape.Length],
                position = i < 11 ? SquadShape[i] : i < 16 ? FieldPlayerPosition.bench : FieldPlayerPosition.none,
                currentLeagueStatistic = i % 9 == 8 ? null : new FieldPlayerStatisticVO
                {
                    participations = random.Next(4, 15), goals = random.Next(0, 8), assists = random.Next(0, 6), rating = 5.5f + (float)random.NextDouble() * 3,
                },
            };
            // With 22 players each case is met twice: 3 and 14 are injured, 5 and 16 suspended, 7
            // and 18 unsellable, 9 and 20 in their last contract year.
            switch (i % 11)
            {
                // Times are in milliseconds: three days are left of a five-day injury.
                case 3: p.injury = new InjuryVO { endTime = now + 3 * 86_400_000L, duration = 5 * 86_400_000L, freshnesDrain = 2 }; break;
                case 5: p.receivedCards = [new CardVO { cardType = CardTypes.red, suspendedMatches = [new MatchVO()] }]; break;
                case 7: p.isSellable = false; break;
                // Keeps the player at least four years below his maxAge, so he is expiring but not
                // near the end of his career.
                case 9: p.contractRemainingDuration = 1; p.age = Math.Min(p.age, p.maxAge - 4); break;
            }
            // Player 12 is one year short of his maxAge. His market value was already worked out
            // from the age drawn first.
            if (i % 13 == 12) p.age = p.maxAge - 1;
            // Has to follow the switch, since 14 % 11 is 3 and the injury set there is replaced by
            // one with a day left, plus a transfer lockdown.
            if (i == 14) { p.injury = new InjuryVO { endTime = now + 86_400_000L, duration = 2 * 86_400_000L, freshnesDrain = 1 }; p.transferLockdown = 2; }
            players.Add(p);
        }
        return players;
    }
}
