using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The account record as the client reads it, from the stored account: the answer of the account details and the
/// data of a "playerUpdated" push. It carries the e-mail address, so it goes only to the account itself.
/// </summary>
public static class AccountRecord
{
    /// <summary>The push registration the account confirmed last.</summary>
    public const string CurrentRegistrationIdKey = "currentRegistrationId";

    /// <summary>Top-level keys of the record.</summary>
    public static void Fill(GSData target, string userId, GSData doc)
    {
        target.Set("userId", userId).Set("displayName", doc.GetString("displayName") ?? "");
        for (var i = 1; i <= 6; i++) target.Set("currency" + i, doc.GetLong("currency" + i) ?? 0);
        var location = doc.GetGSData("location");
        target
            .Set("externalIds", doc.GetGSData("externalIds") ?? new GSData())
            .Set("location", new GSData()
                .Set("city", location?.GetString("city") ?? "")
                .Set("country", location?.GetString("country") ?? "")
                .Set("latitide", location?.GetDouble("latitide"))
                .Set("longditute", location?.GetDouble("longditute")));
    }

    /// <summary>The account's own values, which the record keeps under "scriptData".</summary>
    public static void FillScriptData(GSData target, GSData doc)
    {
        target
            .Set("created", doc.GetLong("created") ?? 0)
            .Set("revenue", doc.GetDouble("revenue") ?? 0)
            .Set("showAppRating", doc.GetBoolean("showAppRating") ?? false)
            .Set("hasConversionData", doc.GetBoolean("hasConversionData") ?? false)
            .Set("dsgvoState", doc.GetGSData("dsgvoState") ?? new GSData().Set("accepted", false));
        if (doc.GetString("email") is { } email) target.Set("email", email);
        if (doc.GetLong("lastFriendlyMatch") is { } day) target.Set("lastFriendlyMatch", MatchEvents.FriendlyDay(day));
        if (doc.GetLong("lastTrainingsCamp") is { } camp) target.Set("lastTrainingsCamp", camp);
        if (doc.GetString(CurrentRegistrationIdKey) is { Length: > 0 } registration) target.Set(CurrentRegistrationIdKey, registration);
    }

    /// <summary>The whole record, as a push carries it.</summary>
    public static GSData Of(string userId, GSData doc)
    {
        var record = new GSData();
        Fill(record, userId, doc);
        var scriptData = new GSData();
        FillScriptData(scriptData, doc);
        return record.Set("scriptData", scriptData);
    }

    /// <summary>Tells the account's clients that their account changed.</summary>
    public static void PushUpdated(RequestContext ctx, string userId, GSData doc) => ctx.Push(userId, "playerUpdated", Of(userId, doc));
}
