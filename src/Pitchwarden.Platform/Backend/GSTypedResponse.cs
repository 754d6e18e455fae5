namespace Pitchwarden.Platform.Backend;

/// <summary>An answer of the backend. An answer with errors carries its error record under "error".</summary>
public class GSTypedResponse
{
    public GSTypedResponse(GSData data) => BaseData = data ?? throw new ArgumentNullException(nameof(data));

    /// <summary>The whole answer record.</summary>
    public GSData BaseData { get; }

    public bool HasErrors => BaseData.ContainsKey("error");

    /// <summary>The error record ("ErrorCode", "error", "authentication" ...); null when the answer has none.</summary>
    public GSData? Errors =>
        BaseData.GetGSData("error") ?? (BaseData.TryGetValue("error", out var v) && v != null ? new GSData().Set("error", v.ToString()) : null);

    public GSData? ScriptData => BaseData.GetGSData("scriptData");
    public string? RequestId => BaseData.GetString("requestId");
    public string JSONString => BaseData.JSON;

    /// <summary>Records of a list value of the answer (empty when absent).</summary>
    protected List<GSData> Records(string key) => BaseData.GetGSDataList(key) ?? new List<GSData>();
}
