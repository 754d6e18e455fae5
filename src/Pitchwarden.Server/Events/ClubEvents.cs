/*
 * Answers lookups of clubs by manager or by id, and lets a manager set the name, logo, city,
 * colours and jersey of the own club. The set-up checks every attribute against fixed limits or
 * the lists in the server's content before it touches the account or the club. A rename may cost
 * coins; these are taken and saved first, then the world stores the club and the manager is told
 * of the changes by push.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>Clubs: the club of a manager, clubs by id, and a manager's club set-up.</summary>
public sealed class ClubEvents(BackendServer server) : IRequestFeature
{
    /// <summary>
    /// Upper bound for one lookup: 100 ids pass, 101 are refused, and so is an empty list.
    /// </summary>
    public const int MaxClubIds = 100;
    public const int MinNameLength = 3;
    public const int MaxNameLength = 24;
    public const int MaxCityLength = 32;
    /// <summary>The backend's code for too few coins.</summary>
    public const int InsufficientCredit2 = 9002;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getClubByUser", GetClubByUser, readsOnly: true);
        registry.Event("getClubsByIds", GetClubsByIds, readsOnly: true);
        registry.Event("setupUser", SetupUser);
    }

    private void GetClubByUser(RequestContext ctx)
    {
        // Taken from the request, not from the session, so the club of another manager can be
        // asked for as well.
        var userId = ctx.String("userId", 64);
        var club = server.World.ClubOfManager(userId) ?? throw BackendException.Error($"The manager {userId} has no club");
        ctx.ScriptData.Set("club", club);
    }

    private void GetClubsByIds(RequestContext ctx)
    {
        var list = ctx.Record("listWrapper").GetList("clubIds") ?? throw BackendException.Error("The attribute 'listWrapper.clubIds' must be a list");
        if (list.Count is 0 or > MaxClubIds) throw BackendException.Error($"Between 1 and {MaxClubIds} club ids are asked for at once");
        var clubs = new List<object?>();
        foreach (var entry in list)
        {
            var id = ObjectIds.FromRef(entry as GSData);
            // One malformed id refuses the whole request, whereas a well-formed id without a club
            // is merely left out. The answer can therefore be shorter than the list asked for; it
            // keeps the order, and an id sent twice is answered twice.
            if (!ObjectIds.IsValid(id)) throw BackendException.Error("A club id of 'listWrapper.clubIds' is no id");
            if (server.World.Club(id!) is { } club) clubs.Add(club);
        }
        ctx.ScriptData.Set("clubs", clubs);
    }

    private void SetupUser(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var world = server.World;
        var clubId = world.ClubIdOfManager(userId) ?? throw BackendException.Error("The manager has no club");

        // Trimmed before the check, so blanks at the ends count neither towards the length nor as
        // part of the stored name.
        var name = ctx.String("clubName", 256).Trim();
        if (!IsClubName(name)) throw BackendException.Error($"A club name is {MinNameLength} to {MaxNameLength} letters, digits, blanks and . - ' &");
        var logo = ctx.String("newLogoName", 128);
        if (!IsOffered(logo, "logos")) throw BackendException.Error("The logo is none the club set-up offers");
        var jersey = ctx.String("jerseyName", 128);
        if (!IsOffered(jersey, "jerseys")) throw BackendException.Error("The jersey is none the club set-up offers");
        var city = ctx.String("cityName", 256).Trim();
        if (city.Length is 0 or > MaxCityLength) throw BackendException.Error($"A city name is 1 to {MaxCityLength} characters");
        var primary = Colour(ctx, "primaryColor");
        var secondary = Colour(ctx, "secondaryColor");
        var tertiary = Colour(ctx, "tertiaryColor");
        if (!IsOfferedColorSet(primary, secondary, tertiary)) throw BackendException.Error("The colours are no colour set the club set-up offers");
        // The own club id goes along so that keeping the present name is not taken for a clash.
        if (world.ClubNameTaken(name, clubId)) throw BackendException.Error("Another club carries this name already");

        var account = ctx.Account!;
        // Asked before SetupClub stores the new name, since the answer depends on the club as it
        // still stands. It also decides whether the account is pushed at the end.
        var charged = world.RenameCosts(clubId, name);
        if (charged)
        {
            var cost = world.Content.ClubRenameCost;
            var coins = account.GetLong("currency2") ?? 0;
            // Having exactly the cost is enough: 50 coins at a cost of 50 leave 0.
            if (coins < cost) throw BackendException.Error("Renaming the club needs more coins", InsufficientCredit2);
            account.Set("currency2", coins - cost);
            server.Accounts.Save(userId, account);
        }
        var club = world.SetupClub(clubId, name, logo, city, primary, secondary, tertiary, jersey);
        ctx.Push(userId, "clubUpdated", club);
        if (charged) AccountRecord.PushUpdated(ctx, userId, account);
    }

    /// <summary>
    /// Does not trim, so callers must: three blanks would pass here, but SetupUser has already cut
    /// them to nothing. Letters of any alphabet count, while an underscore is refused.
    /// </summary>
    public static bool IsClubName(string name) =>
        name.Length is >= MinNameLength and <= MaxNameLength
        && name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '.' or '-' or '\'' or '&');

    // a logo may come as "atlas/sprite"; the sprite is what the content lists
    private bool IsOffered(string name, string list)
    {
        // A list missing from the content offers nothing, so each name is refused.
        var offered = server.World.Content.Lists.GetValueOrDefault(list) ?? new List<string>();
        var slash = name.LastIndexOf('/');
        var atlas = slash < 0 ? "" : name[..slash];
        // For "ui/badge_3" the sprite is "badge_3" and the atlas "ui". Without a slash the index
        // is -1, so the whole name is looked up and the empty atlas passes. "a/b/c" fails, because
        // its atlas "a/b" contains a slash.
        return offered.Contains(name[(slash + 1)..]) && atlas.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
    }

    // the set-up offers whole colour sets; the alpha a client sends along is its own
    private bool IsOfferedColorSet(string primary, string secondary, string tertiary) =>
        server.World.Content.Lists["colorSets"].Select(WorldContent.ColorSet)
            .Any(set => set != null && set[0] == primary[..6] && set[1] == secondary[..6] && set[2] == tertiary[..6]);

    /// <summary>
    /// The fixed length lets IsOfferedColorSet cut off the first six digits without a range check,
    /// and upper case gives its exact comparison one spelling: "1a2b3cff" becomes "1A2B3CFF",
    /// compared as "1A2B3C".
    /// </summary>
    private static string Colour(RequestContext ctx, string key)
    {
        var text = ctx.String(key, 16);
        if (text.Length != 8 || !text.All(char.IsAsciiHexDigit)) throw BackendException.Error($"The attribute '{key}' must be eight hex digits (RRGGBBAA)");
        return text.ToUpperInvariant();
    }
}
