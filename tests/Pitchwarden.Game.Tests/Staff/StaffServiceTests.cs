/*
 * Runs the staff service against an embedded server and lets its answers fill real models. Answers
 * do not arrive within the call, so each test signs in, sends a request and then uses RunUntil
 * until the callback has set a local variable. The service is built with its own binder, which is
 * handed back so that a test can look into the same stores the deserializer writes to.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Service.GameSparks;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Staff;

/// <summary>The staff service against the embedded server.</summary>
public sealed class StaffServiceTests
{
    private static GameSparksStaffService Service(out InjectionBinder binder)
    {
        binder = new InjectionBinder();
        binder.Bind<IEmployerModel>().To<EmployerModel>().ToSingleton();
        binder.Bind<IEmployerInstanceModel>().To<EmployerInstanceModel>().ToSingleton();
        binder.Bind<PlayerUpdatedSignal>().ToSingleton();
        binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        return new GameSparksStaffService { deserializeService = new DeserializeService { injectionBinder = binder } };
    }

    [Fact]
    public void The_catalogue_is_read_into_the_store_and_a_hire_comes_back_as_the_stored_instance()
    {
        using var g = new Gateway.Gateway();
        g.SignIn();
        var service = Service(out var binder);
        List<EmployerVO>? entries = null;
        // An error answer fails the test at once and shows its JSON, instead of letting RunUntil
        // wait for entries that will not come.
        service.LoadEmployees(l => entries = l, e => Assert.Fail(e.JSON));
        Assert.True(g.RunUntil(() => entries != null));
        var catalogue = binder.GetInstance<IEmployerModel>();
        Assert.Equal(entries!.Count, catalogue.Count);
        // One entry fewer than was loaded, because GetAll leaves out disabled entries while Count
        // includes them.
        Assert.Equal(entries.Count - 1, catalogue.GetAll().Count);
        // Taken from the store and not from the answer list, so the checks below prove that the
        // hire is linked to the stored object.
        var analyst = catalogue.GetByShortCode("analyst_2");
        Assert.Equal((EmployerCategory.analyst, 2, "staff_analyst_2"), (analyst.category, analyst.properties!.analystLevel, analyst.nameKey));

        EmployerInstanceVO? hired = null;
        service.BuyEmployer(analyst, i => hired = i, e => Assert.Fail(e.JSON));
        Assert.True(g.RunUntil(() => hired != null));
        Assert.Same(analyst, hired!.employer);
        Assert.Same(hired, binder.GetInstance<IEmployerInstanceModel>().GetByCategory(EmployerCategory.analyst));
    }

    [Fact]
    public void A_broken_hired_staff_record_is_logged_and_left_out_while_the_others_are_read()
    {
        using var g = new Gateway.Gateway();
        g.SignIn();
        // Replaces the answer to getEmployerInstances only and gives null for other events; it is
        // set after signing in. The first record has no _id, which makes it unreadable, and the
        // second is complete.
        g.Endpoint.Intercept = r => r.GetString("eventKey") != "getEmployerInstances" ? null : GSData.FromJson("""
            {"@class":".LogEventResponse","scriptData":{"instances":[
              {"shortCode":"coach_1","endTime":5},
              {"_id":{"$oid":"i2"},"shortCode":"scout_1","playerId":"p1","startTime":1,"endTime":9,"properties":{"scoutingLevel":1}}]}}
            """);
        List<EmployerInstanceVO>? instances = null;
        Service(out var binder).LoadEmployerInstances(l => instances = l, e => Assert.Fail(e.JSON));
        Assert.True(g.RunUntil(() => instances != null));
        // The unreadable record keeps its place as null, so the readable one stays at index 1 and
        // users of the list must expect gaps.
        Assert.Null(instances![0]);
        Assert.Equal("scout_1", instances[1].employer!.shortCode);
        // Only the scout reached the store, with its level of 1.
        Assert.Equal(1, binder.GetInstance<IEmployerInstanceModel>().GetScoutingBaseLevel());
        Assert.Contains(g.Errors, e => e.Contains("cannot be read", StringComparison.Ordinal));
    }
}
