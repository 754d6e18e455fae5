using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests.World;

public class TacticRequestPushTests
{
    [Fact]
    public void What_the_world_tells_a_manager_while_a_tactic_request_moves_it_on_reaches_him()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("a");
        var matchId = WorldFixture.Ref(f.Server.World.MatchesOf(m.UserId).First(), "_id")!;
        var ask = new GSData().Set("clubId", AnswerExtensions.Ref(m.ClubId)).Set("matchId", AnswerExtensions.Ref(matchId));
        // the season's end rebuilds squads and lineups and tells their managers; here it is reached only by this request
        for (var day = 0; day < 120 && m.PushesOf("lineupUpdated").Count == 0 && m.PushesOf("fieldPlayerUpdated").Count == 0; day++)
        {
            f.Now = f.Now.AddDays(1);
            for (var pass = 0; pass < 40; pass++) Assert.Null(m.Event("getTacticSettingInstance", ask).Error());
        }
        Assert.NotEmpty(m.PushesOf("lineupUpdated").Concat(m.PushesOf("fieldPlayerUpdated")));
    }
}
