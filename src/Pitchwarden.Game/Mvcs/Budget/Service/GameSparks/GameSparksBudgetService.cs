/*
 * Translates budget calls into backend events and the answers back into budgets. Both budget loads
 * share SendBudgetEvent, which hands the answer to Read and picks the success or error callback.
 * Pushed budgets also pass through Read but leave as a BudgetUpdatedSignal, since no caller waits
 * for them. Init has to run before pushes can arrive; the loads and the upload do not depend on
 * it.
 */
using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Service.GameSparks;

/// <summary>Budgets, the property "Budget" and the forecast upload; a pushed "budgetUpdated" becomes a signal.</summary>
public class GameSparksBudgetService : IBudgetService
{
    public const string BudgetUpdatedMessage = "budgetUpdated";
    private const int Retries = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public BudgetUpdatedSignal budgetUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Keeps a repeated Init from adding the listener twice, and tells the finalizer whether there
    /// is one to remove.
    /// </summary>
    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(BudgetUpdatedMessage, OnBudgetUpdated);
        subscribed = true;
    }

    ~GameSparksBudgetService()
    {
        if (subscribed) GS.RemoveMessageListener(BudgetUpdatedMessage, OnBudgetUpdated);
    }

    /// <summary>A known budget is updated in place; neither the season index nor the current budget changes.</summary>
    public void OnBudgetUpdated(GSMessage message)
    {
        // An unreadable push has been logged by Read and ends here, as does one without a budget;
        // listeners get no signal for either.
        if (Read(message.Data, out var budget) && budget != null) budgetUpdatedSignal.Dispatch(budget);
    }

    public void LoadBudgetBySeasonId(ObjectId seasonId, Action<BudgetVO> success, Action<GSData> error) =>
        SendBudgetEvent("getBudgetBySeasonId", seasonId, success, error);

    public void LoadBudgetEvaluationForNextSeasonBySeasonId(ObjectId currentSeasonId, Action<BudgetVO> success, Action<GSData> error) =>
        SendBudgetEvent("evaluateBudgetForNextSeason", currentSeasonId, success, error);

    /// <summary>
    /// The season id is sent as a nested object under the OID key, not as a plain string. If a
    /// failed response has no error data, the error callback gets an empty record instead of null.
    /// </summary>
    private void SendBudgetEvent(string eventKey, ObjectId seasonId, Action<BudgetVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey(eventKey).SetEventAttribute("seasonId", new GSData().Set(ObjectIdDeserializer.OID, seasonId.ToString())),
            response =>
            {
                // Read returning false means the data could not be converted; true with a null
                // budget means there was none in the answer. Both end in the error callback, so
                // success is never called with null.
                if (!Read(response.ScriptData?.GetGSData("budget"), out var budget)) error(new GSData().Set("error", "The budget cannot be read"));
                else if (budget == null) error(new GSData().Set("error", "The answer holds no budget"));
                else success(budget);
            }, response => error(response.Errors ?? new GSData()), Retries);

    /// <summary>
    /// An answer that deserializes to null counts as success with default properties, so
    /// estimationBias is then 0.
    /// </summary>
    public void LoadBudgetProperties(Action<BudgetPropertiesVO> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty("Budget", response =>
            success(deserializer.Deserialize<GSData, BudgetPropertiesVO>(response.Property) ?? new BudgetPropertiesVO()),
            response => error(response.Errors ?? new GSData()), Retries);

    /// <summary>
    /// The content of the answer is ignored; a successful response is enough.
    /// </summary>
    public void SaveBudgetForecast(BudgetVO budgetForecast, Action success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("setBudgetForecast")
                .SetEventAttribute("budget", deserializer.Serialize<BudgetVO, GSData>(budgetForecast)),
            _ => success(), response => error(response.Errors ?? new GSData()), Retries);

    /// <summary>
    /// Turns the four exception types of malformed data into a logged false, so that callers can
    /// react without a catch of their own. Other exceptions pass through.
    /// </summary>
    private bool Read(GSData? data, out BudgetVO? budget)
    {
        try
        {
            budget = deserializer.Deserialize<GSData, BudgetVO>(data);
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            Log.Exception("Cannot read a budget", e);
            budget = null;
            return false;
        }
    }
}
