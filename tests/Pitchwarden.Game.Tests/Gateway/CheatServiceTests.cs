/*
 * Sends one coin cheat through the client service to an embedded server, with developer mode on
 * and off, and compares the stored balance and the client's error log.
 */
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.GameSparks;

namespace Pitchwarden.Game.Tests.Gateway;

public class CheatServiceTests
{
    [Theory]
    [InlineData(true, 550L, false)]
    [InlineData(false, 50L, true)]
    public void ACheatReachesOnlyADeveloperServerAndARefusalIsLogged(bool developerMode, long coins, bool errorLogged)
    {
        using var g = new Gateway(developerMode: developerMode);
        var userId = g.SignIn();
        new GameSparksCheatService().SendCheat(CheatEnum.Coins);
        g.RunMs(500);
        // An untouched guest holds 50, so 550 means the cheat added 500.
        Assert.Equal(coins, g.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency2"));
        Assert.Equal(errorLogged, g.Errors.Any(e => e.Contains("developer mode")));
    }
}
