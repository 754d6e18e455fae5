/*
 * Converts a season's budget between its backend record and the game object. Reading picks a
 * shared instance by id or makes a loose one, links season and player through their models, and
 * swaps in newly built revenues and costs. Writing produces the upload record with the same keys,
 * but leaves out the id. A budget line therefore has to match in the key arrays, in Deserialize
 * and in Serialize.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A season's budget ("budget", the push "budgetUpdated"). With an "_id" it is the shared instance of that id, filled
/// in place; revenues and costs are replaced, the forecast kept. Written for the forecast upload, without id.
/// </summary>
public class BudgetDeserializer : BaseDeserializer, IDeserializer<GSData, BudgetVO>
{
    /// <summary>
    /// The same seven keys that Deserialize reads and Serialize writes under "revenues".
    /// </summary>
    public static readonly string[] RevenueKeys = ["remainingBudget", "prizeMoney", "tickets", "sponsoring", "transferRevenues", "investments", "marketing"];
    /// <summary>
    /// The seven keys of "costs", matching both methods below; a new cost line has to be added in
    /// all three places.
    /// </summary>
    public static readonly string[] CostKeys = ["fieldPlayerSalaries", "maintenance", "expansions", "transferCosts", "employees", "miscs", "taxes"];

    private readonly IBudgetModel budgetModel;
    private readonly ISeasonModel seasonModel;
    private readonly IPlayerModel playerModel;

    public BudgetDeserializer(IBudgetModel budgetModel, ISeasonModel seasonModel, IPlayerModel playerModel)
    {
        this.budgetModel = budgetModel;
        this.seasonModel = seasonModel;
        this.playerModel = playerModel;
    }

    public BudgetVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var id = DeserializeId(data, "_id");
        // Without an id the budget is a new object that is not registered in the model by this
        // code.
        var budget = id != null ? budgetModel.GetById(id)! : new BudgetVO();
        // no season key clears the season
        budget.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        // An absent player keeps the one already set, in contrast to the season above.
        if (data.GetString("playerId") is { } playerId) budget.player = playerModel.GetById(playerId);
        // Starts from a new object, so a line missing from the record falls back to the object's
        // initial value, not to the amount of the previous read. If the instance had tickets at
        // 500 and the record has only "prizeMoney", the 500 is gone.
        var revenues = new BudgetRevenuesVO();
        if (data.GetGSData("revenues") is { } r)
        {
            DeserializeValue(r.GetLong("remainingBudget"), ref revenues.remainingBudget);
            DeserializeValue(r.GetLong("prizeMoney"), ref revenues.prizeMoney);
            DeserializeValue(r.GetLong("tickets"), ref revenues.tickets);
            DeserializeValue(r.GetLong("sponsoring"), ref revenues.sponsoring);
            DeserializeValue(r.GetLong("transferRevenues"), ref revenues.transferRevenues);
            DeserializeValue(r.GetLong("investments"), ref revenues.investments);
            DeserializeValue(r.GetLong("marketing"), ref revenues.marketing);
        }
        var costs = new BudgetCostsVO();
        if (data.GetGSData("costs") is { } c)
        {
            DeserializeValue(c.GetLong("fieldPlayerSalaries"), ref costs.fieldPlayerSalaries);
            DeserializeValue(c.GetLong("maintenance"), ref costs.maintenance);
            DeserializeValue(c.GetLong("expansions"), ref costs.expansions);
            DeserializeValue(c.GetLong("transferCosts"), ref costs.transferCosts);
            DeserializeValue(c.GetLong("employees"), ref costs.employees);
            DeserializeValue(c.GetLong("miscs"), ref costs.miscs);
            DeserializeValue(c.GetLong("taxes"), ref costs.taxes);
        }
        // Both parts are assigned only after they are completely read, and even when the record
        // has neither group.
        budget.revenues = revenues;
        budget.costs = costs;
        budget.updateTimeStamp = GameTimer.Now;
        return budget;
    }

    public GSData? Serialize(BudgetVO? budget)
    {
        if (budget == null) return null;
        var r = budget.revenues;
        var c = budget.costs;
        // The player key is written even when there is no player, while the season key below is
        // left out when there is no season id.
        var data = new GSData().Set("playerId", budget.player?.id?.ToString() ?? "");
        // The season id goes through the id serializer because Deserialize expects a nested id
        // record under this key, not plain text.
        if (budget.season?.id is { } seasonId) data.Set("seasonId", objectIdSerializer.Serialize(seasonId));
        return data
            .Set("costs", new GSData().Set("fieldPlayerSalaries", c.fieldPlayerSalaries).Set("maintenance", c.maintenance).Set("expansions", c.expansions)
                .Set("transferCosts", c.transferCosts).Set("employees", c.employees).Set("miscs", c.miscs).Set("taxes", c.taxes))
            .Set("revenues", new GSData().Set("remainingBudget", r.remainingBudget).Set("prizeMoney", r.prizeMoney).Set("tickets", r.tickets)
                .Set("sponsoring", r.sponsoring).Set("transferRevenues", r.transferRevenues).Set("investments", r.investments).Set("marketing", r.marketing));
    }
}
