/*
 * Builds an event whose attributes sit beside the event key at the top level of the request
 * record. Every overload goes through Attribute, which checks the name before Put stores the
 * value.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>A named backend event with attributes of text, number, boolean, record and list.</summary>
public sealed class LogEventRequest : GSTypedRequest<LogEventRequest, LogEventResponse>
{
    public LogEventRequest() : base(".LogEventRequest", d => new LogEventResponse(d)) { }

    public LogEventRequest SetEventKey(string eventKey) => Put("eventKey", eventKey);

    /// <summary>
    /// A null value removes the attribute.
    /// </summary>
    public LogEventRequest SetEventAttribute(string key, string? value) => Attribute(key, value);
    public LogEventRequest SetEventAttribute(string key, long value) => Attribute(key, value);
    public LogEventRequest SetEventAttribute(string key, double value) => Attribute(key, value);
    public LogEventRequest SetEventAttribute(string key, bool value) => Attribute(key, value);
    public LogEventRequest SetEventAttribute(string key, GSData? value) => Attribute(key, value);
    /// <summary>
    /// The sequence is copied into a list here, so adding to the source later does not change the
    /// request.
    /// </summary>
    public LogEventRequest SetEventAttribute(string key, IEnumerable<GSData> value) => Attribute(key, value.Cast<object?>().ToList());
    public LogEventRequest SetEventAttribute(string key, IEnumerable<string> value) => Attribute(key, value.Cast<object?>().ToList());
    public LogEventRequest SetEventAttribute(string key, IEnumerable<long> value) => Attribute(key, value.Cast<object?>().ToList());

    private LogEventRequest Attribute(string key, object? value)
    {
        // Other setters write these two keys in the same record, so an attribute must not
        // overwrite them; Put itself rejects the SDK's reserved keys.
        if (key is "eventKey" or "scriptData") throw new ArgumentException($"'{key}' cannot be an event attribute", nameof(key));
        return Put(key, value);
    }
}
