using Pitchwarden.Platform.Backend;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// Names the manager and founds the club of a data folder's one account through the server's own requests, as the
/// club set-up screen would: a first start without a window stops at that screen, and the absence figures need a
/// founded club whose home the restart opens.
///   dotnet bench/.../Pitchwarden.Benchmarks.dll found-club DATA_DIR
/// </summary>
public static class FoundClub
{
    public static int Run(string[] args)
    {
        if (args.Length < 2) { Console.Error.WriteLine("found-club DATA_DIR"); return 2; }
        var options = BackendServerOptions.InDataFolder(args[1]);
        using var server = new BackendServer(new BackendServerOptions { DatabasePath = options.DatabasePath, StoreLedgerPath = options.StoreLedgerPath });
        var accounts = server.Accounts.Collection.All();
        if (accounts.Count != 1) { Console.Error.WriteLine($"expected one account, found {accounts.Count}"); return 1; }
        var (userId, _) = accounts[0];
        var token = server.Store.InTransaction(() => server.Accounts.IssueToken(userId, "bench-found-club", server.NowMs));
        string Send(string json) => server.HandleRequest(json);
        var named = Send($$"""{"@class":".ChangeUserDetailsRequest","requestId":"n","authToken":"{{token}}","displayName":"Kim Berger"}""");
        var founded = Send($$"""
            {"@class":".LogEventRequest","requestId":"c","authToken":"{{token}}","eventKey":"setupUser","clubName":"Harbour Lions",
             "newLogoName":"clubLogos/logo_lion","cityName":"Harbour","primaryColor":"1E3A8AFF","secondaryColor":"FFFFFFFF",
             "tertiaryColor":"F59E0BFF","jerseyName":"jersey_hoops"}
            """);
        server.Store.InTransaction(() => server.Accounts.RevokeToken(token));
        foreach (var answer in new[] { named, founded })
            if (GSData.FromJson(answer).GetGSData("error") is { } error) { Console.Error.WriteLine(error.JSON); return 1; }
        Console.WriteLine($"founded Harbour Lions for {userId}");
        return 0;
    }
}
