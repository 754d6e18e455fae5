namespace Pitchwarden.Platform.Backend;

/// <summary>
/// A message the backend pushed. Script messages are typed by their "extCode" and carry their "data" record; other
/// messages are typed by their class name without the leading dot (e.g. "AchievementEarnedMessage") and carry the
/// whole record as data.
/// </summary>
public sealed class GSMessage
{
    public const string ScriptMessageClass = GSProtocol.ScriptMessageClass;

    public GSMessage(GSData baseData)
    {
        BaseData = baseData;
        var cls = baseData.GetString("@class") ?? "";
        if (cls == ScriptMessageClass)
        {
            MessageType = baseData.GetString("extCode") ?? "";
            Data = baseData.GetGSData("data") ?? new GSData();
        }
        else
        {
            MessageType = cls.TrimStart('.');
            Data = baseData;
        }
    }

    public string MessageType { get; }
    public GSData Data { get; }
    public GSData BaseData { get; }
    public string? MessageId => BaseData.GetString("messageId");
    public string JSONString => BaseData.JSON;
}
