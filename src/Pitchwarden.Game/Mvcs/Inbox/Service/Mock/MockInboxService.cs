/*
 * Answers the inbox calls from memory and local preferences; the success callback runs before each
 * method returns, and the error callback is not used. The letters come from the letter model under
 * fixed ids. The system message has the day's date as its id: marking it read stores that id, and
 * LoadSystemMessage then answers with none until the date text changes.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Service.Mock;

/// <summary>The inbox of a session started without the backend: generated info letters and one message a day.</summary>
public class MockInboxService : IInboxService
{
    public const string LatestReadSystemMessageKey = "latestReadSystemMessage";
    public const int LetterCount = 32;

    private static readonly string[] Bodies =
    [
        "The servers will be serviced tonight.",
        "A new season starts soon: check your squad.",
        "Thank you for playing!",
        "New sponsors are waiting for your club.",
        "Friendly matches give your players match practice.",
    ];

    [Inject] public ILetterModel letterModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    private readonly System.Random random = new();

    public void LoadLetters(Action<List<LetterVO>> success, Action<GSData> error)
    {
        var now = GameTimer.Now;
        var letters = new List<LetterVO>();
        for (var i = 0; i < LetterCount; i++)
        {
            // thirty letters at random times, then one of now and one of a day ago
            var number = i < 30 ? 1000000 + i : 1000001 + i;
            // The ids run from 1000000 to 1000029, then i = 30 gives 1000031 and i = 31 gives
            // 1000032. Because they are fixed, a second load asks for the same ids again.
            var letter = letterModel.GetById(number.ToString(CultureInfo.InvariantCulture))!;
            letter.letterType = LetterType.InfoLetter;
            // Without an own club the letter still has a sender, only with no entity behind it.
            letter.sender = new LetterEntityVO
            {
                entityType = EntityType.Club,
                entitySubType = EntitySubType.CoTrainer,
                entity = clubModel.HasMyClub ? clubModel.MyClub : null,
            };
            // Drawn anew on each load, so a letter marked read may come back unread.
            letter.read = random.Next(2) == 0;
            // A day is 86400000 ms; thirty of them are 2592000000, beyond the range of int, hence
            // the long literal and NextInt64.
            letter.sendDate = i < 30 ? now - random.NextInt64(0, 30L * 86400000) : i == 30 ? now : now - 86400000;
            letter.entities = new Dictionary<string, LetterEntityVO?>();
            letter.keyValuePairs = new Dictionary<string, object?>();
            letters.Add(letter);
        }
        success(letters);
    }

    public void MarkLetterAsRead(LetterVO letter, Action<LetterVO> success, Action<GSData> error)
    {
        letter.read = true;
        success(letter);
    }

    public void LoadSystemMessage(Action<SystemMessageVO?> success, Action<GSData> error)
    {
        // The short date in the current culture: a change of culture changes the text, and the
        // same day then counts as a new message.
        var id = DateTimeUtil.LocalNow().ToString("d", CultureInfo.CurrentCulture);
        if (Prefs.GetString(LatestReadSystemMessageKey) == id)
        {
            success(null);
            return;
        }
        success(new SystemMessageVO
        {
            id = id,
            header = new Dictionary<string, string> { ["English"] = "system message headline" },
            body = new Dictionary<string, string> { ["English"] = Bodies[random.Next(Bodies.Length)] },
        });
    }

    public void MarkSystemMessageAsRead(SystemMessageVO message, Action success, Action<GSData> error)
    {
        // Only the last id is kept, which is enough because LoadSystemMessage compares it with
        // today's alone.
        Prefs.SetString(LatestReadSystemMessageKey, message.id?.oid ?? "");
        success();
    }

    public void SendShopToRemoveAdLetter(Action success, Action<GSData> error) => success();
}
