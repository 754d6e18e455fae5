using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>The text keys and texts a letter shows in the list and the detail.</summary>
public static class LetterTexts
{
    public const string TodayKey = "inbox_daterenderer_today";
    public const string YesterdayKey = "inbox_daterenderer_yesterday";

    /// <summary>"letter_headline_" + the type in underscores; "_" + "letterTypeIndex" for the contract considerations, "_new" for a sale's owner.</summary>
    public static string HeadlineKey(LetterVO letter)
    {
        var key = "letter_headline_" + TypeName(letter.letterType);
        if (letter.letterType is >= LetterType.FieldplayerConsiderContractExtensionDefault and <= LetterType.FieldplayerConsiderContractExtensionMoralParticipation)
            return key + "_" + IntValue(letter, "letterTypeIndex").ToString(CultureInfo.InvariantCulture);
        return letter.letterType == LetterType.TransferCompletedForOwner ? key + "_new" : key;
    }

    /// <summary>"letter_body_" + the type in underscores.</summary>
    public static string BodyKey(LetterType type) => "letter_body_" + TypeName(type);

    public static string TypeName(LetterType type) => StringUtil.CamelCaseToUnderScore(type.ToString());

    /// <summary>
    /// Today, yesterday or the short month and day. The send time is compared in the device's own zone: the UTC
    /// time against the local midnight would call a letter of 01:00 local time yesterday's.
    /// </summary>
    public static string DateText(long sendDate) => DateText(sendDate, DateTimeUtil.LocalNow(), DeviceInfo.TimeZone);

    public static string DateText(long sendDate, DateTime localNow, TimeZoneInfo zone)
    {
        DateTime sent;
        try
        {
            sent = TimeZoneInfo.ConvertTimeFromUtc(DateTimeUtil.ParseUnixTimestamp(sendDate), zone);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error("Letter send date out of range: " + sendDate);
            return "";
        }
        var today = localNow.Date;
        if (sent > today) return Upper(Localization.Get(TodayKey) ?? TodayKey);
        if (sent > today.AddDays(-1)) return Upper(Localization.Get(YesterdayKey) ?? YesterdayKey);
        return ShortMonthDay(DurationFormatter.FormatDate(sendDate, "m"));
    }

    /// <summary>"March 8" → "March 8", "8 March" → "8 Mar": the first word and three characters of the second; a shorter second word whole.</summary>
    public static string ShortMonthDay(string text)
    {
        var blank = text.IndexOf(' ');
        if (blank < 0) return text;
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2) return text;
        return words[0] + " " + (words[1].Length <= 3 ? words[1] : words[1][..3]);
    }

    /// <summary>The sender line's text: a key with its parameter, or a plain text.</summary>
    public static string SenderText(LetterEntityVO? sender)
    {
        if (sender == null) return Upper(Localization.Get("letter_not_selected") ?? "");
        switch (sender.entityType)
        {
            case EntityType.FieldPlayer:
            {
                var name = !string.IsNullOrEmpty(sender.entityName) ? sender.entityName : (sender.entity as FieldPlayerVO)?.name;
                return name == null ? "" : Upper(Fill("letter_sendertype_fieldplayer", name));
            }
            case EntityType.Club:
            {
                var name = !string.IsNullOrEmpty(sender.entityName) ? sender.entityName : (sender.entity as ClubVO)?.name;
                if (string.IsNullOrEmpty(name)) return "";
                var key = sender.entitySubType == EntitySubType.None
                    ? "letter_sendertype_club"
                    : "letter_sendertype_club_" + StringUtil.CamelCaseToUnderScore(sender.entitySubType.ToString());
                return Upper(Fill(key, name));
            }
            case EntityType.System:
                // the board, the co-trainer or the doctor writes in his own name; a letter without a role comes from the league office
                return Upper((sender.entitySubType == EntitySubType.None ? null
                    : Localization.Get("letter_sendertype_system_" + StringUtil.CamelCaseToUnderScore(sender.entitySubType.ToString())))
                    ?? Localization.Get("letter_sendertype_system") ?? "");
            default:
                return sender.entityType.ToString().ToUpperInvariant();
        }
    }

    /// <summary>The named parameters every body shares; a missing entity gives the empty text.</summary>
    public static Dictionary<string, string> CommonParameters(LetterVO letter)
    {
        var player = LetterUtil.GetEntity<FieldPlayerVO>(letter, EntityKeys.fieldPlayer);
        return new Dictionary<string, string>
        {
            ["my_managername"] = LetterUtil.GetEntity<PlayerVO>(letter, EntityKeys.myPlayer)?.displayName ?? "",
            ["managername"] = TextValue(letter, "otherPlayer"),
            ["clubname"] = LetterUtil.GetEntity<ClubVO>(letter, EntityKeys.otherClub)?.name ?? "",
            ["my_clubname"] = LetterUtil.GetEntity<ClubVO>(letter, EntityKeys.myClub)?.name ?? "",
            ["fp_lastName"] = player?.lastName ?? "",
            ["fieldplayer"] = AbstractLetterDetailRenderer.GetShortPlayerDetailsForLetter(player),
            ["days_without_ads_for_npus"] = IntValue(letter, "days_without_ads_for_npus").ToString(CultureInfo.InvariantCulture),
        };
    }

    /// <summary>A free value's text form; empty when missing.</summary>
    public static string TextValue(LetterVO letter, string key) =>
        letter.keyValuePairs != null && letter.keyValuePairs.TryGetValue(key, out var value) && value != null
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
            : "";

    /// <summary>A free value parsed from its text form; 0 when missing or no whole number.</summary>
    public static long LongValue(LetterVO letter, string key) =>
        long.TryParse(TextValue(letter, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n
        : double.TryParse(TextValue(letter, key), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d is >= long.MinValue and <= long.MaxValue ? (long)d : 0;

    public static int IntValue(LetterVO letter, string key) =>
        int.TryParse(TextValue(letter, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public static bool HasValue(LetterVO letter, string key) => letter.keyValuePairs?.ContainsKey(key) == true;

    /// <summary>A free value as a number; 0 when missing or no number.</summary>
    public static double NumberValue(LetterVO letter, string key) =>
        double.TryParse(TextValue(letter, key), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? d : 0;

    /// <summary>A free flag; false when missing or no flag.</summary>
    public static bool BoolValue(LetterVO letter, string key) => bool.TryParse(TextValue(letter, key), out var b) && b;

    /// <summary>The texts of a free list, each followed by a line break; empty when missing or no list.</summary>
    public static string LinesValue(LetterVO letter, string key)
    {
        if (letter.keyValuePairs == null || !letter.keyValuePairs.TryGetValue(key, out var value) || value is not System.Collections.IEnumerable list || value is string)
            return "";
        var text = new System.Text.StringBuilder();
        foreach (var item in list) text.Append(Convert.ToString(item, CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    /// <summary>The localized text of a key built from a prefix and a name in underscores; empty for no name.</summary>
    public static string Property(string prefix, string? name) =>
        string.IsNullOrEmpty(name) ? "" : Localization.Get(prefix + StringUtil.CamelCaseToUnderScore(name)) ?? "";

    private static string Fill(string key, string name) =>
        (Localization.Get(key) ?? key).Replace("{0}", name, StringComparison.Ordinal);

    private static string Upper(string text) => text.ToUpper(Util.Ui.UIExtendedLocalize.LanguageCulture());
}
