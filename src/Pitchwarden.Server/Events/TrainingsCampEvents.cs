/*
 * Books a trainings camp for the manager's own club. The request passes through ownership, the
 * camp's catalogue entry and the booking window, then pays in cash or coins, applies the camp's
 * effects to the club and stamps the account with the time. That stamp is an input of the window
 * check on the next booking, so it has to be set before the account is saved.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>Booking a trainings camp for the own squad, in the window the home tile shows it in.</summary>
public sealed class TrainingsCampEvents(BackendServer server) : IRequestFeature
{
    public const int InsufficientCredit1 = 9001;
    public const int InsufficientCredit2 = 9002;

    private World.World World => server.World;

    public void Register(RequestRegistry registry) => registry.Event("applyTrainingsCamp", ApplyTrainingsCamp);

    private void ApplyTrainingsCamp(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        var campId = ctx.String("trainingsCampId", 64);
        var userId = ctx.RequireUserId();
        if (clubId != World.ClubIdOfManager(userId)) throw BackendException.Error("A trainings camp is booked for your own club only");
        var camp = (server.Content.Property("TrainingsCamp")?.GetGSDataList("data") ?? new List<GSData>()).FirstOrDefault(c => c.GetString("id") == campId)
            ?? throw BackendException.Error($"Unknown trainings camp '{campId}'");
        var slots = server.Content.Property("TrainingsCampTimeSlots") ?? new GSData();
        var account = ctx.RequireAccount();
        // Without a next match day the window check receives day -1 and the current time as the
        // start.
        var (day, start) = World.NextMatchDay(clubId) ?? (-1, ctx.NowMs);
        if (!TrainingCampUtil.IsTrainingCampAvailable(slots.GetIntList("matchDays"), slots.GetFloat("openHoursInAdvance") ?? 0, day, start, ctx.NowMs,
                account.GetLong("lastTrainingsCamp")))
            throw BackendException.Error("No trainings camp can be booked now");
        var money = camp.GetLong("currency1") ?? 0;
        // A positive cash price decides the currency alone: a camp with 500 cash and 3 coins costs
        // 500 cash and no coins. Otherwise coins are taken, and a camp with neither price passes
        // with a cost of 0.
        if (money > 0)
        {
            if ((account.GetLong("currency1") ?? 0) < money) throw BackendException.Error("Not enough money", InsufficientCredit1);
            BudgetEvents.Book(ctx, "miscs", "trainings_camp", -money);
        }
        else
        {
            var coins = camp.GetLong("currency2") ?? 0;
            var balance = account.GetLong("currency2") ?? 0;
            if (balance < coins) throw BackendException.Error("Not enough premium currency", InsufficientCredit2);
            account.Set("currency2", balance - coins);
        }
        World.ApplyTrainingsCamp(clubId, camp.GetInt("form") ?? 0, camp.GetInt("freshnes") ?? 0, camp.GetInt("moral") ?? 0, ctx.NowMs);
        account.Set("lastTrainingsCamp", ctx.NowMs);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }
}
