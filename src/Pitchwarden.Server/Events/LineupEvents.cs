using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>Lineups, team skills, the tutorial's lineups and tactic choices per match.</summary>
public sealed class LineupEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry)
    {
        registry.Event("getLineup", ctx =>
        {
            var clubId = ctx.Id("clubId");
            // a stored lineup is only read; a club without one gets it built, which writes
            var lineup = server.World.HasClub(clubId) && server.World.LineupRecord(clubId) is { } stored ? stored : server.World.GetLineup(clubId);
            ctx.ScriptData.Set("lineup", lineup);
        }, readsOnly: true);
        // the stored lineup goes back with its synergies weighed for the new eleven
        registry.Event("setLineup", ctx => ctx.ScriptData.Set("lineup", server.World.SetLineup(ctx.RequireUserId(), ctx.Record("lineup"), ctx.NowMs)));
        registry.Event("setTeamSkillForLineup", ctx => ctx.ScriptData.Set("lineup",
            server.World.SetTeamSkill(ctx.RequireUserId(), ctx.Id("lineupId"), ctx.String("teamskillId", 64), ctx.NowMs)));
        registry.Event("getTutorialLineup", ctx => ctx.ScriptData.Set("lineup",
            server.World.TutorialLineup(ctx.RequireUserId(), ctx.OptionalString("prefix", 32) ?? "", ctx.OptionalString("clubId", 64))));
        registry.Event("getTacticSettingInstance", ctx =>
        {
            WorldTask.RunOrBooked(ctx, server.World);
            ctx.ScriptData.Set("tacticSettings", server.World.TacticSettingsOf(ctx.RequireUserId(), ctx.Id("clubId"), ctx.Id("matchId")));
        });
        registry.Event("setTacticSettingsForMatch", ctx =>
        {
            WorldTask.Run(ctx, server.World);
            server.World.SetTacticSettings(ctx.RequireUserId(), ctx.Id("clubId"), ctx.Id("matchId"), ctx.Record("settings"), ctx.NowMs);
        });
    }
}
