/*
 * Takes one session through both directions of the transfer market, first buying a listed player
 * and then selling an own one, with prices checked on the server's account and on the client. The
 * constructor brings a guest into the game against an embedded server whose clock can run ahead of
 * the host's. Service calls go through a helper that runs frames until an answer comes, while
 * squad, market and balance changes that arrive as pushes are waited for separately. The sale
 * starts from the squad and balance the purchase leaves behind.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A whole session buys a computer club's listed player and sells an own one to a computer club.</summary>
public sealed class TransferSessionTests : SessionTest
{
    private readonly HeadlessHost _host;
    /// <summary>
    /// Added to the server's time only. The UtcNow delegate reads the field on each call, so
    /// changing it moves a server that is already running.
    /// </summary>
    private TimeSpan _serverAhead = TimeSpan.Zero;

    public TransferSessionTests() : base("transfer")
    {
        // The host comes first because the server's clock delegate reads its fake clock.
        _host = StartAsGuest();
        // the server on the host's clock, so the test can move the market's time on
        Backend = new EmbeddedBackend(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = BackendServerOptions.InDataFolder(Folder).DatabasePath,
            UtcNow = () => _host.FakeClock!.UtcNow + _serverAhead,
        });
        // The transport is connected before the scene loads, so that the start-up already talks to
        // this server.
        GS.Initialise(Backend.Transport, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        _host.RunFrames(1);
        Assert.True(_host.RunUntil(InGame, 3000));
    }

    /// <summary>
    /// Reads the balance from the server, not from the client's model. Single also requires that
    /// the guest's is the only account.
    /// </summary>
    private long Money() => Backend!.Server.Accounts.Collection.All().Single().Doc.GetLong("currency1")!.Value;

    /// <summary>Runs one service call to its answer; an error fails the test unless it is expected.</summary>
    private T Call<T>(Action<Action<T>, Action<GSData>> call, bool expectError = false) where T : class?
    {
        T? result = default;
        GSData? error = null;
        // A separate flag is needed because null is a valid result and cannot tell an answer from
        // none.
        var done = false;
        call(r => { result = r; done = true; }, e => { error = e; done = true; });
        Assert.True(_host.RunUntil(() => done, 600));
        // An unexpected error puts its JSON into the failure message. After an expected one the
        // returned result is null, so callers must not use it.
        if (expectError) Assert.NotNull(error);
        else Assert.True(error == null, error?.JSON);
        return result!;
    }

    [Fact]
    public void A_listed_computer_player_is_bought_and_an_own_listed_player_is_sold_to_a_computer_club()
    {
        var transfers = Get<ITransferModel>();
        var service = Get<ITransferService>();
        var squad = Get<ISquadModel>().MySquad!;
        var myClub = Get<IClubModel>().MyClub;
        // the start-up loaded the realm's market
        Assert.NotEmpty(transfers.transfers);
        var target = transfers.transfers.First(p => p.club?.id != myClub.id);
        var claim = target.claimedMarketValue!.Value;
        var money = Money();

        // Offers 85 percent of the asking price in whole numbers, 850,000 for 1,000,000. The club
        // answers with its full claim, which the next call accepts.
        var negotiation = Call<NegotiationVO?>((ok, err) =>
            service.SendClubOffer(new NegotiationVO { fieldPlayer = target }, new ClubContractTermsVO { currency1 = claim * 85 / 100 }, ok, err))!;
        Assert.Equal(NegotiationState.clubClaimsSend, negotiation.state);
        Assert.Equal(claim, negotiation.clubClaims!.currency1);
        // The negotiation is the model's own object and is updated in place, so its state is read
        // after each call and the returned values are ignored.
        Assert.Same(negotiation, Get<INegotiationModel>().GetById(negotiation.id));
        Call<NegotiationVO?>((ok, err) => service.AgreeClubDeal(negotiation, ok, err));
        Assert.Equal(NegotiationState.clubNegotiationFinished, negotiation.state);
        // A wage of 1000 is meant to be declined. The next offer repeats the player's own claim
        // with the same promise and duration, and is accepted.
        Call<NegotiationVO?>((ok, err) => service.SendFieldPlayerOffer(negotiation,
            new FieldPlayerContractTermsVO { promise = FieldPlayerPromise.rotation, currency1 = 1000, contractDuration = 1 }, ok, err));
        Assert.Equal(NegotiationState.fieldplayerOfferDeclined, negotiation.state);
        Call<NegotiationVO?>((ok, err) => service.SendFieldPlayerOffer(negotiation,
            new FieldPlayerContractTermsVO { promise = FieldPlayerPromise.rotation, currency1 = negotiation.fieldPlayerClaims!.currency1, contractDuration = 1 }, ok, err));
        Assert.Equal(NegotiationState.fieldplayerOfferAccepted, negotiation.state);
        // a forged price fails and moves nothing
        Call<FieldPlayerVO?>((ok, err) => service.SignFieldPlayerContract(negotiation, 99, ok, err), expectError: true);
        Assert.Equal(money, Money());
        var bought = Call<FieldPlayerVO?>((ok, err) => service.SignFieldPlayerContract(negotiation, 0, ok, err));
        // The listed object itself changes hands, so the squad check below can look for the same
        // reference.
        Assert.Same(target, bought);
        // he joins the squad by the pushed "fieldPlayerBought", the money moves by "playerUpdated"
        Assert.True(_host.RunUntil(() => squad.fieldPlayers!.Contains(target), 300));
        Assert.Same(myClub, target.club);
        Assert.Equal(money - claim, Money());
        // The server has already charged the price; the client's balance follows with its push.
        Assert.True(_host.RunUntil(() => Get<IPlayerModel>().MyPlayer?.currency1 == money - claim, 300));

        // selling: an own player fit for the market is listed through the game scene's command
        var seller = squad.fieldPlayers!.First(p => !ReferenceEquals(p, target));
        var world = Backend!.Server.Store.Collection("fieldPlayers");
        // Written straight into the server's store, so that the market judges this player by known
        // values whichever one the squad offers first.
        Backend!.Server.Store.InTransaction(() =>
        {
            var doc = world.Get(seller.id!)!;
            // Places the birth 25.5 game years before now. If a year lasted 1,000 ms, that would
            // be 25,500 ms ago.
            var born = new DateTimeOffset(_host.FakeClock!.UtcNow).ToUnixTimeMilliseconds() - (long)(25.5 * Backend!.Server.World.Content.YearMs);
            world.Put(seller.id!, doc.Set("strength", 70.0).Set("birthTime", born).Set("maxAge", 34).Set("marketValue", 1_000_000L));
            // The transaction's delegate has to return something; the value is not used.
            return 0;
        });
        // The transfer list signal is bound in the game scene's own context, which is found
        // through its view. Single fails if there is more than one.
        var game = GameObject.FindObjectsOfType<ContextView>().Select(v => v.Context).OfType<GameContext>().Single();
        game.InjectionBinder.GetInstance<SetFieldPlayerTransferListStateSignal>().Dispatch(seller, true, 1_200_000L);
        Assert.True(_host.RunUntil(() => transfers.transfers.Contains(seller), 300));
        Assert.Equal(1_200_000, seller.claimedMarketValue);

        // a quarter of the listing in, a computer club offers; the backend task loop brings its push
        var updated = new List<List<NegotiationVO>>();
        // Listening starts before the server's clock jumps, so the offer's push is caught. Each
        // push adds one list, and the latest is examined.
        game.InjectionBinder.GetInstance<NegotiationsUpdatedSignal>().AddListener(updated.Add);
        _serverAhead = TimeSpan.FromHours(6.1);
        Assert.True(_host.RunUntil(() => updated.Count > 0, 600));
        var offer = updated.Last().Single(n => ReferenceEquals(n.fieldPlayer, seller));
        Assert.Equal(NegotiationState.clubOfferSend, offer.state);
        // Read again because the purchase has already lowered the balance.
        money = Money();
        Call<NegotiationVO?>((ok, err) => service.AgreeClubDeal(offer, ok, err));
        // Agreeing with the club completes a sale at once; the contract steps of the purchase have
        // no counterpart here.
        Assert.True(offer.transferCompleted);
        // he leaves by the pushed "fieldPlayerSold": out of the squad and off the transfer list
        Assert.True(_host.RunUntil(() => !squad.fieldPlayers!.Contains(seller) && !transfers.transfers.Contains(seller), 300));
        // The proceeds are 90 percent of the 1,200,000 asked, which is 1,080,000.
        Assert.Equal(money + 1_080_000, Money());
        Assert.True(_host.RunUntil(() => Get<IPlayerModel>().MyPlayer?.currency1 == money + 1_080_000, 300));
    }
}
