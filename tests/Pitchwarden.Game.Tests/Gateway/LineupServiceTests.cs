/*
 * Checks what the lineup services send and how they answer the caller, using a signed-in Gateway
 * whose endpoint records each request. The services are built by hand, so their deserializer, and
 * for the tutorial also the club model, must be set before a call. Answers arrive only while
 * frames run, hence RunUntil before the recorded events are read.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Gateway;

public class LineupServiceTests
{
    [Fact]
    public void ANullClubAnswersAtOnceAndATeamSkillGoesOutAsPlainText()
    {
        using var g = new Gateway();
        g.SignIn();
        var service = new GameSparksLineupService { deserializer = new DeserializeService() };
        var answered = false;
        service.LoadLineup(null, lineup => answered = lineup == null, _ => Assert.Fail());
        // No frame has run since the call, so the callback must have fired inside it.
        Assert.True(answered);

        var refused = false;
        service.SetTeamSkill(new LineupVO { id = "0123456789abcdef01234567" }, new TeamSkillVO { id = "teamSkill_wall" }, _ => Assert.Fail(), () => refused = true);
        Assert.True(g.RunUntil(() => refused));
        // Read after frames have run, so a delayed request for the null club would show up here as
        // well.
        Assert.Empty(g.Endpoint.Events("getLineup"));
        var sent = Assert.Single(g.Endpoint.Events("setTeamSkillForLineup"));
        // The lineup id travels as an object with an "$oid" field, the skill id as a bare string.
        Assert.Equal("0123456789abcdef01234567", sent.GetGSData("lineupId")!.GetString("$oid"));
        Assert.Equal("teamSkill_wall", sent.GetString("teamskillId"));
    }

    [Fact]
    public void AFormationWithoutPlacesReachesTheCallerAsAnErrorRecord()
    {
        using var g = new Gateway(cachingLevel: 0);
        g.SignIn();
        g.Endpoint.Rewrite = (request, answer) =>
        {
            // Replaces the formations with one that has only a "locaKey". The server's part is
            // over by then, so the missing "positions" is noticed by the client.
            if (request.GetString("propertyShortCode") == "formations_new") answer.Set("property", new GSData().Set("broken", new GSData().Set("locaKey", "x")));
        };
        GSData? error = null;
        new GameSparksLineupService { deserializer = new DeserializeService() }.LoadAllFormations(_ => Assert.Fail(), e => error = e);
        Assert.True(g.RunUntil(() => error != null));
        Assert.Contains("positions", error!.GetString("error"));
    }

    [Fact]
    public void TheTutorialAsksDirectlyWithThePrefixOfTheClub()
    {
        using var g = new Gateway();
        g.SignIn();
        var clubs = new Mvcs.Club.Model.Impl.ClubModel();
        var own = new Mvcs.Club.Model.Vo.ClubVO { id = "0123456789abcdef01234567" };
        clubs.MyClub = own;
        var service = new Mvcs.Lineup.Service.Tutorial.TutorialLineupService { deserializer = new DeserializeService(), clubModel = clubs };
        service.LoadLineup(own, _ => { }, _ => { });
        service.LoadLineup(new Mvcs.Club.Model.Vo.ClubVO { id = "1123456789abcdef01234567" }, _ => { }, _ => { });
        Assert.True(g.RunUntil(() => g.Endpoint.Events("getTutorialLineup").Count() == 2));
        var sent = g.Endpoint.Events("getTutorialLineup").ToList();
        // The club matching MyClub gets an empty prefix and the other one "Opponent", in the order
        // of the calls.
        Assert.Equal([("", "0123456789abcdef01234567"), ("Opponent", "1123456789abcdef01234567")], sent.Select(r => (r.GetString("prefix"), r.GetString("clubId"))));
    }
}
