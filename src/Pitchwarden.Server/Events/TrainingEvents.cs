/*
 * Handles the training requests of a manager's own club: listing instances, starting and finishing
 * a training, and buying the fourth slot. The club comes from the signed-in user through
 * OwnClubId, and training definitions come from the "Trainings" property through Settings and
 * Catalogue. The world decides and records each training, while this class moves the coins: it
 * reads "currency2", calls the world, then writes the reduced balance, saves the account and
 * pushes it. The world call comes before the charge, so an exception from it leaves the balance
 * untouched.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>Player training: the own instances, starting and finishing a training, buying the fourth slot.</summary>
public sealed class TrainingEvents(BackendServer server) : IRequestFeature
{
    public const string PropertyName = "Trainings";

    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getTrainingInstances", GetTrainingInstances);
        registry.Event("startTraining", StartTraining);
        registry.Event("finishTraining", FinishTraining);
        registry.Event("buyFourthTrainingSlot", BuyFourthTrainingSlot);
    }

    private void GetTrainingInstances(RequestContext ctx)
    {
        ctx.ScriptData.Set("trainingInstances", World.TrainingInstances(OwnClubId(ctx.RequireUserId()), ctx.NowMs).Cast<object?>().ToList());
    }

    private void StartTraining(RequestContext ctx)
    {
        var name = ctx.String("name", 64);
        var slotIndex = ctx.Long("slotIndex");
        var fieldPlayerId = ctx.Id("fieldPlayerId");
        var userId = ctx.RequireUserId();
        WorldTask.Run(ctx, World);
        var training = Catalogue().FirstOrDefault(t => t.GetString("name") == name) ?? throw BackendException.Error($"Unknown training '{name}'");
        if (training.GetBoolean("isEnabled") == false) throw BackendException.Error($"The training '{name}' is not offered");
        // One of the listed staff is enough: if a training lists two and the manager employs the
        // second, it may start. A missing or empty list needs nobody.
        var staff = training.GetStringList("requiredEmployees") ?? new List<string>();
        if (staff.Count > 0 && !World.RunningEmployerInstances(userId, ctx.NowMs).Any(e => staff.Contains(e.GetString("shortCode") ?? "")))
            throw BackendException.Error($"The training '{name}' needs staff you have not hired");
        // The index is still a long here. This range check must stay ahead of the cast to int
        // below, which would otherwise turn 4294967296 into slot 0.
        if (slotIndex is < 0 or >= Pitchwarden.Server.World.World.SlotCount) throw BackendException.Error("There is no training slot " + slotIndex);
        var halfHourCost = server.Content.Property("game")?.GetLong("skipTrainingCosts") ?? 1;
        ctx.ScriptData.Set("trainingsInstance", World.StartTraining(OwnClubId(userId), fieldPlayerId, training, (int)slotIndex,
            Settings().GetLong("preMatchLockedInterval") ?? 0, halfHourCost, ctx.NowMs));
    }

    private void FinishTraining(RequestContext ctx)
    {
        var instanceId = ctx.Id("trainingInstanceId");
        var usePremium = ctx.Long("usePremium");
        if (usePremium < 0) throw BackendException.Error("The attribute 'usePremium' must not be negative");
        var userId = ctx.RequireUserId();
        var clubId = OwnClubId(userId);
        // The id is looked up among the own club's instances only, so another club's id ends in
        // the error. The instance found supplies the training's name, which leads to its catalogue
        // entry.
        var name = World.TrainingInstances(clubId, ctx.NowMs).FirstOrDefault(i => Pitchwarden.Server.Store.ObjectIds.FromRef(i.GetGSData("_id")) == instanceId)
            ?.GetString("trainingName") ?? throw BackendException.Error("No such running training of your club");
        // a training an instance names is never taken out of the catalogue, only disabled
        var training = Catalogue().FirstOrDefault(t => t.GetString("name") == name) ?? throw BackendException.Error($"Unknown training '{name}'");
        var account = ctx.RequireAccount();
        var balance = account.GetLong("currency2") ?? 0;
        // The world receives the balance and the premium amount asked for, and returns the actual
        // charge; the account is changed by that charge, not by "usePremium".
        var finish = World.FinishTraining(clubId, instanceId, usePremium, balance, training, Settings().GetGSDataList("tiers") ?? new List<GSData>(), ctx.NowMs);
        ctx.Push(userId, "fieldPlayerUpdated", finish.FieldPlayer);
        // A finish that costs nothing leaves the account unsaved and unpushed.
        if (finish.Charge > 0)
        {
            account.Set("currency2", balance - finish.Charge);
            server.Accounts.Save(userId, account);
            AccountRecord.PushUpdated(ctx, userId, account);
        }
        ctx.ScriptData.Set("trainingsInstance", finish.Instance);
    }

    private void BuyFourthTrainingSlot(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        var useCoins = ctx.Long("useCoins");
        var userId = ctx.RequireUserId();
        if (clubId != OwnClubId(userId)) throw BackendException.Error("Training slots are bought for your own club only");
        var price = World.Content.Trainings.GetLong("fourthSlotCost") ?? 10;
        // The client must name the exact price, so a manager never pays an amount other than the
        // one sent. Without "fourthSlotCost" the price is 10, and both 9 and 11 are refused.
        if (useCoins != price) throw BackendException.Error("The fourth training slot costs " + price);
        var account = ctx.RequireAccount();
        var balance = account.GetLong("currency2") ?? 0;
        // Both refusals come before the purchase: once the world has recorded the slot, nothing
        // below checks the balance again.
        if (World.FourthSlotPaid(clubId, ctx.NowMs)) throw BackendException.Error("The fourth training slot is paid already");
        if (balance < price) throw BackendException.Error("Not enough premium currency", Pitchwarden.Server.World.World.InsufficientCredit2);
        World.BuyFourthTrainingSlot(clubId, ctx.NowMs);
        account.Set("currency2", balance - price);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private string OwnClubId(string userId) => World.ClubIdOfManager(userId) ?? throw BackendException.Error("You have no club");

    /// <summary>
    /// A missing property is an error, whereas a property without a "data" list gives an empty
    /// catalogue, in which each name is unknown.
    /// </summary>
    private GSData Settings() => server.Content.Property(PropertyName) ?? throw BackendException.Error("The server has no trainings");

    private List<GSData> Catalogue() => Settings().GetGSDataList("data") ?? new List<GSData>();
}
