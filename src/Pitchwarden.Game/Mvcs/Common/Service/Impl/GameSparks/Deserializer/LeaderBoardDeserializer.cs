/*
 * Reads leaderboard answers and single rows through one common row reader, Read. A board is looked
 * up by short code and kind, given a new entry list and stamped with the time; a row read alone
 * belongs to no board. The club logo arrives as packed text, which ReadLogoData splits into a name
 * and three colours, and the past ranking points as another, which History splits into numbers.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The backend's leaderboard answer, read into the shared board of its short code and kind (its rows replaced on
/// every read), and one row record read alone (the computer opponent).
/// </summary>
public class LeaderBoardDeserializer : BaseDeserializer, IDeserializer<GSData, LeaderBoardVO>, IDeserializer<GSData, LeaderBoardEntryVO>
{
    /// <summary>
    /// The logo fields can hold this word as text; it is treated like a missing value.
    /// </summary>
    private const string None = "null";
    private readonly IModel<LeaderBoardVO> leaderBoardModel;

    public LeaderBoardDeserializer(IModel<LeaderBoardVO> leaderBoardModel) => this.leaderBoardModel = leaderBoardModel;

    /// <summary>
    /// Without a stated kind the answer is filed under GLOBAL, so a caller reading another kind
    /// must use the overload below or it would fill the wrong board.
    /// </summary>
    public LeaderBoardVO? Deserialize(GSData? data) => Deserialize(data, LeaderBoardType.GLOBAL);

    public LeaderBoardVO? Deserialize(GSData? answer, LeaderBoardType type)
    {
        if (answer == null) return null;
        // The key joins short code and kind: "X" with GLOBAL gives "X_GLOBAL", so one short code
        // can have a separate board per kind. When the model gives none, a new board is returned
        // but not stored here.
        var board = leaderBoardModel.GetById(answer.GetString("leaderboardShortCode") + "_" + type) ?? new LeaderBoardVO();
        board.entries = new List<LeaderBoardEntryVO>();
        // An answer without "data" yields a board with an empty entry list, not null.
        foreach (var row in answer.GetGSDataList("data") ?? new List<GSData>())
        {
            var entry = new LeaderBoardEntryVO { leaderBoard = board, when = row.GetString("when") ?? "" };
            Read(row, entry);
            board.entries.Add(entry);
        }
        board.updateTimeStamp = GameTimer.Now;
        return board;
    }

    /// <summary>
    /// Implemented explicitly because it differs from the board's Deserialize only in its return
    /// type; it is reachable only through the interface. The entry's leaderBoard and when are not
    /// set on this path.
    /// </summary>
    LeaderBoardEntryVO? IDeserializer<GSData, LeaderBoardEntryVO>.Deserialize(GSData? data)
    {
        if (data == null) return null;
        var entry = new LeaderBoardEntryVO();
        Read(data, entry);
        return entry;
    }

    /// <summary>
    /// Fills only what both kinds of row share; the board link and "when" are left to the caller.
    /// </summary>
    private void Read(GSData row, LeaderBoardEntryVO entry)
    {
        entry.city = row.GetString("city");
        entry.country = row.GetString("country");
        // The rank has no fallback, unlike the totals below, so a row without one stays apart from
        // a row ranked 0.
        entry.rank = row.GetLong("rank");
        entry.userId = row.GetString("userId");
        entry.userName = row.GetString("userName");
        // board rows carry the club's id too, so a computer club's row can be challenged
        if (row.ContainsKey("clubId")) entry.clubId = DeserializeId(row, "clubId");
        entry.clubName = row.GetString("clubName");
        if (row.GetString("clubLogo") is { Length: > 0 } logo && logo != None) entry.clubLogo = logo;
        if (row.GetString("newLogoData") is { Length: > 0 } logoData && logoData != None) ReadLogoData(logoData, entry);
        // A missing value compares as false, so only an explicit 1 marks a champion.
        entry.isChampion = row.GetLong("isChampion") == 1;
        entry.averageLeagueRankPoints = row.GetLong("averageLeagueRankPoints") ?? 0;
        entry.total = row.GetLong("total") ?? 0;
        entry.sport = row.GetLong("sport") ?? 0;
        entry.buildings = row.GetLong("buildings") ?? 0;
        entry.squadValue = row.GetLong("squadValue") ?? 0;
        entry.bestElevenFieldPlayers = row.GetLong("bestElevenFieldPlayers") ?? 0;
        // For example, "12;;x;-3" becomes 12, -1, -3: the empty part vanishes, so positions in the
        // array need not match those in the text.
        entry.rankPointsHistory = History(row.GetString("leagueRankPointsHistory"));
    }

    /// <summary>"name;RRGGBB;RRGGBB;RRGGBB": what reads before a fault stays set.</summary>
    public static void ReadLogoData(string text, LeaderBoardEntryVO entry)
    {
        var parts = text.Split(';');
        // Split gives at least one part, so the name can be set outside the try. With
        // "lion;FF0000;00FF00" the name and two colours are set, then parts[3] throws and the
        // third colour keeps its value.
        entry.newLogoName = parts[0];
        try
        {
            entry.primaryLogoColor = Colour(parts[1]);
            entry.secondaryLogoColor = Colour(parts[2]);
            entry.tertiaryLogoColor = Colour(parts[3]);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
        {
            Log.Error("Failed to Deserialize new logo data");
        }
    }

    private static Rgba Colour(string part) => Rgba.Hex("#" + part);

    /// <summary>The seasons' ranking points: empty parts dropped, an unreadable one -1.</summary>
    public static long[] History(string? text) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => long.TryParse(p, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : -1).ToArray();

    public GSData? Serialize(LeaderBoardVO? obj) => throw ReadOnlyFormat();

    GSData? IDeserializer<GSData, LeaderBoardEntryVO>.Serialize(LeaderBoardEntryVO? obj) => throw ReadOnlyFormat();
}
