/*
 * Feeds hand-built GSData records to the letter deserializer and checks the letters that come out,
 * the log lines for records it refuses, and the queries of the letter model. The reader works on
 * the same letter, player and negotiation models the tests hold, so what a record refers to by id
 * can be looked up there afterwards. The entity query tests build their letters directly and need
 * no reader. A second class compares the letter type names of client and server.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.Inbox.Model.Impl;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The letter record, the letter model and its entity queries.</summary>
public sealed class LetterReaderTests
{
    private readonly LetterModel _letters = new();
    private readonly PlayerModel _players = new();
    private readonly NegotiationModel _negotiations = new();
    private readonly LetterDeserializer _reader;

    public LetterReaderTests()
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
        // The field player, club and league models are created on the spot because no test looks
        // into them; the other three are kept in fields for that purpose.
        _reader = new LetterDeserializer(_letters, _players, new FieldPlayerModel(), new ClubModel(), _negotiations, new LeagueModel());
    }

    /// <summary>
    /// Object ids arrive wrapped in a record under "$oid", while the models are asked for the plain
    /// string inside.
    /// </summary>
    private static GSData Id(string id) => new GSData().Set("$oid", id);

    /// <summary>
    /// A complete, readable letter: each failing case differs from it in one respect. Without a
    /// sender argument it gets a club, and a caller may set a key again, as the sendDate of the
    /// negotiation letters shows.
    /// </summary>
    private static GSData Record(string id, object? type, GSData? sender = null) =>
        new GSData().Set("_id", Id(id)).Set("letterType", type).Set("sendDate", 1000L).Set("read", false)
            .Set("sender", sender ?? new GSData().Set("entityType", "Club").Set("entityId", Id("c1")).Set("entityName", "Harbour"));

    /// <summary>
    /// Names are matched in the enum's own spelling, and 66 leads to the same member as
    /// "FiedlplayerLoanOffer".
    /// </summary>
    [Theory]
    [InlineData("FiedlplayerLoanOffer", LetterType.FiedlplayerLoanOffer)]
    [InlineData(66L, LetterType.FiedlplayerLoanOffer)]
    [InlineData("TransferOfferRecieved", LetterType.TransferOfferRecieved)]
    [InlineData(20L, LetterType.Welcome)]
    public void The_type_is_read_by_name_or_number(object type, LetterType expected) =>
        Assert.Equal(expected, _reader.Deserialize(Record("l1", type))!.letterType);

    [Theory]
    [InlineData("NoSuchType")]
    [InlineData(null)]
    [InlineData(0L)]
    public void A_letter_of_no_known_type_is_logged_and_dropped(object? type)
    {
        var logs = new List<string>();
        Log.MessageReceived += (_, m, _) => logs.Add(m);
        Assert.Null(_reader.Deserialize(Record("l1", type)));
        // With a null type the concatenation adds nothing, so the expected line ends right after
        // the colon and the space.
        Assert.Contains(logs, l => l == "Cannot handle letter: " + type);
    }

    [Fact]
    public void A_letter_read_again_keeps_its_first_sender_and_entities_without_new_ones_but_not_its_values()
    {
        var first = Record("l1", "InfoLetter").Set("entities", new GSData().Set("myPlayer", new GSData().Set("entityType", "Player").Set("entityId", "u1")))
            .Set("keyValuePairs", new GSData().Set("salary", 5L));
        var letter = _reader.Deserialize(first)!;
        // Has the same id as the first record but another sender and type, and neither entities
        // nor values. So the second read fills the existing letter: the type is replaced, sender
        // and entities stay, and the missing values empty the old ones instead of leaving salary
        // at 5.
        var again = Record("l1", "Welcome", new GSData().Set("entityType", "System").Set("entitySubType", "Board"));
        Assert.Same(letter, _reader.Deserialize(again));
        Assert.Equal((EntityType.Club, "Harbour"), (letter.sender!.entityType, letter.sender.entityName));
        Assert.Equal(LetterType.Welcome, letter.letterType);
        // a manager is referred to by his plain string id
        Assert.Same(_players.GetById("u1"), LetterUtil.GetEntity<PlayerVO>(letter, EntityKeys.myPlayer));
        Assert.Empty(letter.keyValuePairs!);
    }

    [Theory]
    [InlineData(null, "no \"_id\"")]
    [InlineData("noSender", "no \"sender\"")]
    [InlineData("badEntity", "is no record")]
    public void A_record_that_cannot_be_read_is_logged_and_reads_as_nothing(string? kind, string logged)
    {
        // Three broken records: one without "_id", one with an id but no sender, and one whose
        // entity "x" is a text where a record is expected.
        var record = kind switch
        {
            null => new GSData().Set("letterType", "InfoLetter"),
            "noSender" => new GSData().Set("_id", Id("l2")).Set("letterType", "InfoLetter"),
            _ => Record("l3", "InfoLetter").Set("entities", new GSData().Set("x", "text")),
        };
        var logs = new List<string>();
        // Joins both texts of the log event, as the expected words may stand in either of them.
        Log.MessageReceived += (_, m, s) => logs.Add(m + s);
        Assert.Null(_reader.Deserialize(record));
        Assert.Contains(logs, l => l.Contains(logged));
    }

    [Fact]
    public void A_negotiations_letters_are_filed_once_newest_first()
    {
        GSData WithNegotiation(string id, long sent) => Record(id, "TransferOfferRecieved").Set("sendDate", sent)
            .Set("entities", new GSData().Set("negotiation", new GSData().Set("entityType", "Negotiation").Set("entityId", Id("n1"))));
        var older = _reader.Deserialize(WithNegotiation("l1", 1000))!;
        var newer = _reader.Deserialize(WithNegotiation("l2", 2000))!;
        _letters.Add(older);
        _letters.Add(newer);
        // Adding the older letter a second time must not file it twice. The negotiation lists by
        // send date, so 2000 stands before 1000, while the inbox keeps the order in which the
        // letters were added.
        _letters.Add(older);
        Assert.Equal([newer, older], _negotiations.GetById("n1")!.letters);
        Assert.Equal([older, newer], _letters.inbox);
    }

    [Theory]
    // includeSender, includeAvailable, maxAge, stamp of the loaded club (ms before now; null: never loaded), expected names
    [InlineData(false, false, 0f, null, "other")]
    [InlineData(false, false, 0f, 1000L, "")]
    [InlineData(true, false, 0f, 1000L, "sender")]
    [InlineData(false, true, 0f, 1000L, "other")]
    [InlineData(false, false, 30f, 0L, "")]
    [InlineData(false, false, 30f, 600000L, "other")]
    public void Entities_of_a_kind_to_load(bool includeSender, bool includeAvailable, float maxAge, long? loadedBefore, string expected)
    {
        // Only "other" and the sender are clubs, so the null entry and the player must be passed
        // over in each case. The sender's club comes from a fresh model and was never loaded,
        // which is why it is returned as soon as senders are included.
        var letter = new LetterVO
        {
            sender = new LetterEntityVO { entityType = EntityType.Club, entityName = "sender", entity = new ClubModel().GetById("never") },
            entities = new Dictionary<string, LetterEntityVO?>
            {
                ["none"] = null,
                ["player"] = new() { entityType = EntityType.Player, entityName = "player", entity = new PlayerVO { id = "p" } },
                ["other"] = new() { entityType = EntityType.Club, entityName = "other", entity = new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { id = "c2" } },
            },
        };
        // A club loaded 1,000 ms ago is left out at maxAge 0, so 0 sets no age limit. At maxAge 30
        // a club loaded just now is left out too, but one loaded 600,000 ms ago is too old and is
        // returned again.
        if (loadedBefore is { } before) letter.entities["other"]!.entity!.updateTimeStamp = GameTimer.Now - before;
        var found = _letters.GetEntitiesByType(letter, EntityType.Club, includeSender, includeAvailable, maxAge);
        Assert.Equal(expected, string.Join(",", found.Select(e => e.entityName)));
    }

    /// <summary>
    /// Senders and already loaded entities are both allowed here, so the differing kind alone keeps
    /// the negotiation out.
    /// </summary>
    [Fact]
    public void A_sender_of_another_kind_is_never_returned() =>
        Assert.Empty(_letters.GetEntitiesByType(new LetterVO
        {
            sender = new LetterEntityVO { entityType = EntityType.Negotiation, entity = new NegotiationVO { id = "n" } },
            entities = new(),
        }, EntityType.Club, true, true, 0));

    [Fact]
    public void A_system_message_without_texts_is_none_and_one_text_alone_keeps_the_other_empty()
    {
        var reader = new SystemMessageDeserializer();
        // A blocking flag by itself doesn't make a message: with neither header nor body the
        // result is null.
        Assert.Null(reader.Deserialize(new GSData().Set("_id", Id("m")).Set("isBlocking", true)));
        // The number 5 is read as the text "5", the missing header becomes an empty dictionary and
        // not null, and a missing flag reads as false.
        var message = reader.Deserialize(new GSData().Set("_id", Id("m")).Set("body", new GSData().Set("English", "hi").Set("German", 5L)))!;
        Assert.Equal(("hi", "5", 0, false), (message.body["English"], message.body["German"], message.header.Count, message.isBlocking));
    }
}

/// <summary>The server writes letters by the names the client reads.</summary>
public sealed class LetterTypeNameTests
{
    /// <summary>
    /// GetNames lists the members by value, and Skip(1) leaves out the lowest one, which the
    /// server's list doesn't have. Adding, renaming or moving a type on one side only makes this
    /// fail.
    /// </summary>
    [Fact]
    public void The_servers_letter_types_are_the_clients_in_order() =>
        Assert.Equal(Enum.GetNames<LetterType>().Skip(1), Pitchwarden.Server.World.World.LetterTypeNames);
}
