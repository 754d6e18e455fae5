/*
 * Serves a manager's letters and news, keeps the read mark of the system message and ends push
 * registrations. Letters are held by the world: the handlers ask server.World to write, list or
 * mark them, and forward the pushes queued by writing. News and custom messages are content
 * properties, the read mark is a field of the account, and push registrations have their own
 * collection in the store. Each handler needs a signed-in user and acts for that user only.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The inbox: a manager's own letters ("getInboxLetters", "markLetterAsRead", "sendShopToRemoveAdsLetter"), the
/// system message's read mark, the news ("getIngameNews"), and giving up push ("unsubscribePushNotification").
/// Letters come from the world (<see cref="World.World.WriteLetter"/>); the content adds its custom messages.
/// </summary>
public sealed class InboxEvents(BackendServer server) : IRequestFeature
{
    public const string NewsProperty = "ingameNews";
    public const string CustomMessagesProperty = "customMessages";
    public const int MaxNews = 50;
    public const string PushRegistrationsCollection = "pushRegistrations";

    public void Register(RequestRegistry registry)
    {
        registry.Event("getInboxLetters", GetInboxLetters);
        registry.Event("markLetterAsRead", MarkLetterAsRead);
        registry.Event("markSystemMessageAsRead", MarkSystemMessageAsRead);
        registry.Event("sendShopToRemoveAdsLetter", SendShopToRemoveAdsLetter);
        registry.Event("getIngameNews", GetIngameNews);
        registry.Event("unsubscribePushNotification", UnsubscribePushNotification);
    }

    private void GetInboxLetters(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        // letters of what fell due come with the world moved on
        WorldTask.RunOrBooked(ctx, server.World);
        // the content's messages go out in this answer
        server.World.WriteCustomLetters(userId, server.Content.Property(CustomMessagesProperty));
        // Pushes are taken after both steps that can write letters, and the list is read last, so
        // the answer includes letters written during this request.
        foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
        ctx.ScriptData.Set("letters", server.World.LettersOf(userId).Cast<object?>().ToList());
    }

    private void MarkLetterAsRead(RequestContext ctx)
    {
        var letterId = ctx.Id("lId");
        // The user id goes along with the letter id, so a letter that this user does not have
        // gives the error.
        if (!server.World.MarkLetterRead(ctx.RequireUserId(), letterId)) throw BackendException.Error("The letter is not in your inbox");
    }

    private void MarkSystemMessageAsRead(RequestContext ctx)
    {
        var messageId = ctx.Id("messageId");
        var account = ctx.RequireAccount();
        // One id is kept, so each mark replaces the one before.
        account.Set("_lastReadSystemMessage", messageId);
        server.Accounts.Save(ctx.RequireUserId(), account);
    }

    private void SendShopToRemoveAdsLetter(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        // A repeated request ends here quietly, without a second letter or an error. As this comes
        // before the club look-up, it also succeeds for a manager who has no club by then.
        if (server.World.HasLetterOfType(userId, "ShopToRemoveAds")) return;
        var clubId = server.World.ClubIdOfManager(userId) ?? throw BackendException.Error("You have no club");
        server.World.WriteLetter(userId, "ShopToRemoveAds", World.World.SystemSender("Board"),
            new GSData().Set("myPlayer", World.World.Entity("Player", null, null, userId))
                .Set("myClub", World.World.Entity("Club", null, null, ObjectIds.Ref(clubId))), new GSData());
        foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
    }

    private void GetIngameNews(RequestContext ctx)
    {
        // Called for its check alone: it refuses a request without a user, while the news itself
        // is the same for all.
        ctx.RequireUserId();
        // A missing property or list gives an empty answer, not an error. Of 60 entries the first
        // 50 in the content's order are sent.
        var news = server.Content.Property(NewsProperty)?.GetGSDataList("news") ?? new List<GSData>();
        ctx.ScriptData.Set("ingameNews", news.Take(MaxNews).Cast<object?>().ToList());
    }

    // the client sends the id the registration answered with; the device's own push id is taken as well
    private void UnsubscribePushNotification(RequestContext ctx)
    {
        var pushId = ctx.String("pushId", 1024);
        var userId = ctx.RequireUserId();
        var registrations = server.Store.Collection(PushRegistrationsCollection);
        // Both look-ups give a pair of document id and document, so the code below need not know
        // which one matched. The id has to come from the pair, because pushId may be the device's
        // id and not the document's.
        var found = registrations.Get(pushId) is { } doc ? (pushId, doc) : registrations.FindOne("pushId", pushId);
        // An unknown registration and one of another player get the same error, so the answer does
        // not tell them apart.
        if (found is not { } registration || registration.Item2.GetString("playerId") != userId)
            throw BackendException.Error("This device is not registered for your push messages");
        registrations.Delete(registration.Item1);
        var account = ctx.RequireAccount();
        // The account forgets its current registration only if that is the one just deleted.
        // Giving up another device leaves it in place, and the account is not saved.
        if (account.GetString(AccountRecord.CurrentRegistrationIdKey) == registration.Item1)
        {
            account.Remove(AccountRecord.CurrentRegistrationIdKey);
            server.Accounts.Save(userId, account);
        }
    }
}
