using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The managers' inbox letters ("letters"), in the record format the client reads. Every feature that writes a
/// letter calls <see cref="WriteLetter"/>, which stores it on the server's clock and pushes "inboxMessageRecieved" to
/// the manager; a manager keeps at most <see cref="MaxLettersPerManager"/>, the oldest read ones going first.
/// </summary>
public sealed partial class World
{
    public const int MaxLettersPerManager = 200;
    public const string LetterPushedMessage = "inboxMessageRecieved";
    private const string ManagerKey = "_manager";

    internal DocumentCollection Letters { get; }

    private readonly Func<DateTime> _clock;

    /// <summary>The fan bonus record of a manager, for the fan report at a league's start; set by the fan events.</summary>
    public Func<string, GSData>? FanBonusOf { get; set; }

    /// <summary>
    /// Stores a letter for the manager and pushes it, unless <paramref name="push"/> is off (letters the manager's
    /// next inbox load brings anyway, such as those of a new account); returns its record. The type is the letter
    /// type's name.
    /// </summary>
    public GSData WriteLetter(string managerId, string type, GSData sender, GSData entities, GSData pairs, string? headline = null,
        string? body = null, bool push = true) =>
        // inside an operation the world document is being changed already: the letter is written in it
        _opDepth > 0 ? NewLetter(managerId, type, sender, entities, pairs, headline, body, push)
            : Op(() => NewLetter(managerId, type, sender, entities, pairs, headline, body, push));

    private GSData NewLetter(string managerId, string type, GSData sender, GSData entities, GSData pairs, string? headline, string? body, bool push)
    {
        if (string.IsNullOrEmpty(managerId)) throw new ArgumentException("A letter needs a manager", nameof(managerId));
        var now = _clock();
        var id = Draw("letter").NewId(now);
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set(ManagerKey, managerId)
            .Set("sender", sender)
            .Set("letterType", type)
            .Set("sendDate", Ms(now))
            .Set("read", false)
            .Set("entities", entities)
            .Set("keyValuePairs", pairs);
        if (headline != null) doc.Set("customHeadline", headline);
        if (body != null) doc.Set("customBody", body);
        Letters.Put(id, doc);
        TrimLetters(managerId);
        var record = Out(doc)!;
        if (push) _pushes.Add((managerId, LetterPushedMessage, record));
        return record;
    }

    /// <summary>Sets values of the manager's own letter (the flags its actions change); none for another's letter.</summary>
    public GSData? UpdateLetter(string managerId, string letterId, GSData values)
    {
        if (Letters.Get(letterId) is not { } doc || doc.GetString(ManagerKey) != managerId) return null;
        var pairs = doc.GetGSData("keyValuePairs") ?? new GSData();
        foreach (var key in values.Keys) pairs.Set(key, values[key]);
        Letters.Put(letterId, doc.Set("keyValuePairs", pairs));
        return Out(doc);
    }

    /// <summary>The manager's letters, newest first.</summary>
    public List<GSData> LettersOf(string managerId) => LetterDocs(managerId).Select(l => Out(l.Doc)!).ToList();

    /// <summary>Marks the manager's own letter read; false for an unknown letter or another manager's.</summary>
    public bool MarkLetterRead(string managerId, string letterId)
    {
        if (Letters.Get(letterId) is not { } doc || doc.GetString(ManagerKey) != managerId) return false;
        if (doc.GetBoolean("read") != true) Letters.Put(letterId, doc.Set("read", true));
        return true;
    }

    public bool HasLetterOfType(string managerId, string type) => LetterDocs(managerId).Any(l => l.Doc.GetString("letterType") == type);

    private List<(string Id, GSData Doc)> LetterDocs(string managerId) =>
        Letters.Find(ManagerKey, managerId, MaxLettersPerManager * 2)
            .OrderByDescending(l => l.Doc.GetLong("sendDate") ?? 0).ThenByDescending(l => l.Id, StringComparer.Ordinal).ToList();

    private void TrimLetters(string managerId)
    {
        // read in place, in the order LetterDocs gives: every letter written looks through its manager's inbox
        var letters = Letters.FindLook(ManagerKey, managerId, MaxLettersPerManager * 2, (id, l) => (Id: id, Sent: l.GetLong("sendDate") ?? 0, Read: l.GetBoolean("read") == true));
        var over = letters.Count - MaxLettersPerManager;
        if (over <= 0) return;
        var newestFirst = letters.OrderByDescending(l => l.Sent).ThenByDescending(l => l.Id, StringComparer.Ordinal).ToList();
        // oldest first: read letters go before unread ones
        var gone = newestFirst.AsEnumerable().Reverse().OrderBy(l => l.Read ? 0 : 1).Take(over);
        foreach (var (id, _, _) in gone.ToList()) Letters.Delete(id);
    }

    // ---- entity records ----

    public static GSData Entity(string type, string? subType, string? name, object? id)
    {
        var entity = new GSData().Set("entityType", type).Set("entitySubType", subType ?? "None");
        if (name != null) entity.Set("entityName", name);
        if (id != null) entity.Set("entityId", id);
        return entity;
    }

    /// <summary>The sender of the board, the doctor or the co-trainer (system letters).</summary>
    public static GSData SystemSender(string subType) => Entity("System", subType, null, null);

    // the club's name read in place
    private GSData? ClubEntity(string clubId, string? subType = null) =>
        Clubs.Look(clubId, club => (Found: true, Name: club.GetString("name"))) is { Found: true } club ? Entity("Club", subType, club.Name, ObjectIds.Ref(clubId)) : null;

    private static GSData ManagerEntity(string userId) => Entity("Player", null, null, userId);

    private GSData? FieldPlayerEntity(string fieldPlayerId, GSData player) =>
        Entity("FieldPlayer", null, player.GetString("lastName"), ObjectIds.Ref(fieldPlayerId));

    private static GSData LeagueEntity(string leagueId) => Entity("League", null, null, ObjectIds.Ref(leagueId));

    /// <summary>The usual entities of the own club's letters: the manager and his club.</summary>
    private GSData OwnEntities(string managerId, string clubId)
    {
        var entities = new GSData().Set("myPlayer", ManagerEntity(managerId));
        if (ClubEntity(clubId) is { } club) entities.Set("myClub", club);
        return entities;
    }
}
