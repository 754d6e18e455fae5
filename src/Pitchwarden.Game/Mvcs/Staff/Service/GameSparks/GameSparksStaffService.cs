/*
 * Turns the staff requests into backend calls and their answers into value objects, reporting
 * through callbacks rather than return values. The two list loads read their records through
 * RecordLists, while a hire reads its single record through TryRead. A failed request hands its
 * error details to the caller, or an empty record when there are none, so the error callback is
 * not given null.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Service.GameSparks;

/// <summary>Staff on the backend: the property "staff_new", "getEmployerInstances" and "buyEmployer".</summary>
public class GameSparksStaffService : IStaffService
{
    public const string PropertyShortCode = "staff_new";

    [Inject] public DeserializeService deserializeService { get; set; } = null!;

    public void LoadEmployees(Action<List<EmployerVO>> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty(PropertyShortCode, response =>
        {
            // the readers store what they read in the catalogue; the list goes to the caller as read
            success(ReadList<EmployerVO>(response.Property, "employees"));
        }, response => error(response.Errors ?? new GSData()), 3);

    public void LoadEmployerInstances(Action<List<EmployerInstanceVO>> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getEmployerInstances"), response =>
        {
            success(ReadList<EmployerInstanceVO>(response.ScriptData, "instances"));
        }, response => error(response.Errors ?? new GSData()), 3);

    /// <summary>
    /// Only the short code is sent, not the price the client showed. An unreadable record, a
    /// missing one and a good one each end in a single callback.
    /// </summary>
    public void BuyEmployer(EmployerVO employer, Action<EmployerInstanceVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("buyEmployer").SetEventAttribute("shortCode", employer.shortCode), response =>
        {
            // TryRead has already called error when it returns false, so leaving here keeps
            // BuyEmployerCommand from handling the same failure twice.
            if (!TryRead(() => deserializeService.Deserialize<GSData, EmployerInstanceVO>(response.ScriptData?.GetGSData("instance")), error, out var instance)) return;
            // A read can succeed and still give null; that becomes an error, so success always
            // gets an instance.
            if (instance == null) error(new GSData().Set("error", "The answer holds no hired staff member"));
            else success(instance);
        }, response => error(response.Errors ?? new GSData()), 3);

    private List<T> ReadList<T>(GSData? data, string key) where T : class => RecordLists.Read<T>(deserializeService, data, key, " staff");

    // a malformed record reaches the error path as an error record, never as an exception in the answer handler
    private static bool TryRead<T>(Func<T> read, Action<GSData> error, out T value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("A staff record cannot be read", e);
            // The out value must be assigned but means nothing here; callers may use it only when
            // the result is true.
            value = default!;
            error(new GSData().Set("error", e.Message));
            return false;
        }
    }
}
