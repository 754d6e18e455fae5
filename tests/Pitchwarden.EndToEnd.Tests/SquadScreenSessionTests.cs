/*
 * Drives the squad screen from a headless host through a real login, so each click on the card
 * travels through the client to the embedded server and back. The constructor builds the server on
 * the host's fake clock, connects to it, loads the first scene and waits until the game is
 * reached. The test then opens the screen, gives one player known values on both sides, lists him,
 * and releases a different one. Server results arrive over later frames, so outcomes are polled
 * with RunUntil before anything depends on them.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>The squad screen's card lists one player on the market and releases another, with the card's own buttons.</summary>
public sealed class SquadScreenSessionTests : SessionTest
{
    private readonly HeadlessHost _host;

    public SquadScreenSessionTests() : base("squadscreen")
    {
        _host = StartAsGuest();
        // The clock is passed as a delegate, so the server reads the host's fake time at each call
        // and follows any later advance. This needs _host to be assigned first. The fixed seed
        // keeps the generated world the same from run to run.
        Backend = new EmbeddedBackend(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = BackendServerOptions.InDataFolder(Folder).DatabasePath,
            UtcNow = () => _host.FakeClock!.UtcNow,
        });
        // The connection has to exist before the first scene loads, because the login that scene
        // starts talks to this transport.
        GS.Initialise(Backend.Transport, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        _host.RunFrames(1);
        Assert.True(_host.RunUntil(InGame, 3000));
    }

    /// <summary>
    /// Reads the balance from the server's account, not from the client's copy. Single throws
    /// unless exactly one account exists, which holds for one guest.
    /// </summary>
    private long Money() => Backend!.Server.Accounts.Collection.All().Single().Doc.GetLong("currency1")!.Value;

    /// <summary>
    /// Writes the same values to the server's document and to the client's object. Changing one
    /// side alone would leave the two disagreeing about the player, as no push is awaited here.
    /// </summary>
    private void MakeMarketFit(FieldPlayerVO p)
    {
        var world = Backend!.Server.Store.Collection("fieldPlayers");
        Backend!.Server.Store.InTransaction(() =>
        {
            // Birth is set 25.5 game years before the fake now. That matches the whole age of 25
            // given to the client and stays half a year away from either birthday, so a little
            // time passing does not change it.
            var born = new DateTimeOffset(_host.FakeClock!.UtcNow).ToUnixTimeMilliseconds() - (long)(25.5 * Backend!.Server.World.Content.YearMs);
            world.Put(p.id!, world.Get(p.id!)!.Set("strength", 70.0).Set("birthTime", born).Set("maxAge", 34).Set("marketValue", 1_000_000L));
            return 0;
        });
        (p.strength, p.age, p.maxAge, p.marketValue, p.isSellable) = (70, 25, 34, 1_000_000, true);
    }

    [Fact]
    public void The_card_lists_a_player_on_the_market_and_releases_another()
    {
        var squad = Get<ISquadModel>().MySquad!;
        var game = GameObject.FindObjectsOfType<ContextView>().Select(v => v.Context).OfType<GameContext>().Single();
        game.InjectionBinder.GetInstance<SwitchMenuSignal>().Dispatch(SquadScreens.Request());
        // The card can exist before a player is bound to it, so the wait also requires Data; the
        // pattern keeps the found card for the steps below.
        FieldPlayerProfileView? card = null;
        Assert.True(_host.RunUntil(() => (card = GameObject.FindObjectOfType<FieldPlayerProfileView>()) is { Data: not null }, 600));
        // the screen opens on the list's first player, one of the own squad
        Assert.Contains(card!.Data!, squad.fieldPlayers!);
        Assert.True(card.isMyFieldPlayer);
        var mediator = card.GameObject.GetComponent<FieldPlayerProfileMediator>()!;

        var seller = squad.fieldPlayers!.First();
        MakeMarketFit(seller);
        mediator.ShowPlayer(seller);
        card.myActions!.addFieldPlayerToTransferMarketButton!.Click();
        var claim = GameObject.FindObjectOfType<UiModalClaimInput>();
        Assert.NotNull(claim);
        // No amount is typed, so the claim goes in with whatever the dialog opened with. That is
        // why only a positive claimed value is checked below.
        claim!.OnConfirm();
        var transfers = Get<ITransferModel>();
        Assert.True(_host.RunUntil(() => transfers.transfers.Contains(seller), 600));
        Assert.True(seller.claimedMarketValue > 0);

        // The listed player is excluded by reference, so the release cannot hit him; of the rest
        // the weakest is taken.
        var leaving = squad.fieldPlayers!.Where(p => !ReferenceEquals(p, seller)).OrderBy(p => p.strength).First();
        // Cost and balance are both taken before the click, since afterwards the player has left
        // the squad and the money has changed.
        var cost = MyFieldPlayerButtonStates.ReleaseCost(leaving);
        var money = Money();
        mediator.ShowPlayer(leaving);
        card.myActions.releaseFieldPlayerButton!.Click();
        var decision = GameObject.FindObjectsOfType<AbstractUIDecision>().Last();
        decision.OnConfirm();
        Assert.True(_host.RunUntil(() => !squad.fieldPlayers!.Contains(leaving), 600));
        Assert.Equal(money - cost, Money());
    }
}
