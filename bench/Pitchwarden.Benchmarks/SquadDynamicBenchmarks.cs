/*
 * Times the squad dynamic calculation for the manager's own club. Setup reads the configuration
 * from the content folder, fills the club and player models with a fixed squad and wires the
 * calculating model by hand. The benchmark passes no arguments: the calculation finds its input in
 * those models.
 */
using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Benchmarks;

/// <summary>The own squad dynamic of a 30-player squad with the server's content, as opening its screen computes it.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class SquadDynamicBenchmarks
{
    private SquadDynamicModel model = null!;

    [GlobalSetup]
    public void Setup()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Content", "Properties", "SquadDynamic.json");
        var configuration = new SquadDynamicPropertyDeserializer().Deserialize(GSData.FromJson(File.ReadAllText(path)));
        var club = new ClubVO { id = "0123456789abcdef01234567", updateTimeStamp = 1 };
        var clubs = new ClubModel { MyClub = club };
        var players = new FieldPlayerModel();
        FieldPlayerPosition[] positions = [FieldPlayerPosition.goalkeeper, FieldPlayerPosition.centerBack, FieldPlayerPosition.leftBack,
            FieldPlayerPosition.rightBack, FieldPlayerPosition.centerMidfielder, FieldPlayerPosition.leftWing, FieldPlayerPosition.striker];
        FieldPlayerSkill[] traits = [FieldPlayerSkill.traitLeader, FieldPlayerSkill.traitTeamplayer, FieldPlayerSkill.legend, FieldPlayerSkill.none];
        for (var i = 0; i < 30; i++)
        {
            // All values follow from i, so each run computes the same squad: moral 5 to 8,
            // strength 50 to 89, and five youth players of the own club (0, 6, 12, 18 and 24). The
            // seven positions repeat, which gives five goalkeepers and five centre backs and four
            // of each other. The two skill slots take neighbouring traits and so always differ;
            // player 3 gets none and traitLeader.
            players.Add(new FieldPlayerVO
            {
                id = "p" + i, club = club, updateTimeStamp = 1, moral = 5 + i % 4, strength = 50 + i * 7 % 40,
                bestPosition = positions[i % positions.Length], birthTime = 1_000_000 + i * 1000L,
                youthPlayerClubId = i % 6 == 0 ? club.id : null, activeSkillSlots = 2,
                skillSlots = [new FieldPlayerSkillVo { type = traits[i % 4] }, new FieldPlayerSkillVo { type = traits[(i + 1) % 4] }],
            });
        }
        // No injection runs here, so what the calculation uses has to be set in this initializer.
        model = new SquadDynamicModel
        {
            squadDynamicUpdated = new SquadDynamicsUpdatedSignal(),
            configurationModel = new ConfigurationModel { SquadDynamicConfiguration = configuration },
            clubModel = clubs, fieldPlayerModel = players, employerInstanceModel = new EmployerInstanceModel(),
        };
    }

    [Benchmark]
    public SquadDynamicVO CalculateMySquadDynamic() => model.CalculateMySquadDynamic();
}
