/*
 * Sets up the client's deserialize service without a running game, so that tests can turn server
 * records into client objects. The constructor resets the engine, sets the server time, binds
 * fresh models for the readers to look up, fills the formation catalogue and gives the
 * field-player model its configuration and balancing. After that Read converts one record at a
 * time. Engine and server time are static, so a newer instance replaces what an older one had set.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The client's own record readers over fresh session models, to prove the world's records read.</summary>
internal sealed class GameReaders
{
    /// <summary>
    /// The same instance is bound as IFieldPlayerModel below, so the readers and the tests work on
    /// one model.
    /// </summary>
    public readonly FieldPlayerModel FieldPlayers = new();
    public readonly DeserializeService Service;

    public GameReaders(GSData balancing, long nowMs, int realTimeDayDuration, int gameSpeed, GSData formations)
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = nowMs;
        var binder = new InjectionBinder();
        binder.Bind<IFieldPlayerModel>().ToValue(FieldPlayers);
        binder.Bind<Pitchwarden.Game.Mvcs.Loan.Model.Api.ILoanModel>().ToValue(new Pitchwarden.Game.Mvcs.Loan.Model.Impl.LoanModel());
        binder.Bind<IClubModel>().ToValue(new ClubModel());
        binder.Bind<IPlayerModel>().ToValue(new PlayerModel());
        binder.Bind<IMatchModel>().ToValue(new MatchModel());
        binder.Bind<IModel<InventoryItemVO>>().ToValue(new BaseModel<InventoryItemVO>());
        binder.Bind<IFieldPlayerStatisticModel>().ToValue(new FieldPlayerStatisticModel());
        binder.Bind<ISeasonModel>().ToValue(new SeasonModel());
        binder.Bind<ILeagueModel>().ToValue(new LeagueModel());
        binder.Bind<ITournamentModel>().ToValue(new TournamentModel());
        binder.Bind<ILineupModel>().ToValue(new LineupModel());
        var formationModel = new BaseModel<FormationVO>();
        // the catalogue as the lineup feature will read it: one place per slot, in slot order
        foreach (var key in formations.Keys)
        {
            // Nothing was added to this model, so the loop relies on GetById handing out an entry
            // for a key it has not seen.
            var formation = formationModel.GetById(key)!;
            // Enum.Parse is case-sensitive and throws on an unknown name, so a catalogue position
            // the client does not know already fails the constructor.
            formation.positions = formations.GetGSData(key)!.GetGSDataList("positions")!
                .Select(p => (FormationPositionVO?)new FormationPositionVO { fieldPlayerPosition = Enum.Parse<FieldPlayerPosition>(p.GetString("position")!) })
                .ToArray();
        }
        binder.Bind<IModel<FormationVO>>().ToValue(formationModel);
        binder.Bind<IModel<TeamSkillVO>>().ToValue(new BaseModel<TeamSkillVO>());
        binder.Bind<FieldPlayerLevelUpSignal>().ToValue(new FieldPlayerLevelUpSignal());
        Service = new DeserializeService { injectionBinder = binder };
        // ages come from the season's day length and the game speed, as in a session
        FieldPlayers.configurationModel = new ConfigurationModel
        {
            SeasonConfiguration = new SeasonPropertyVO { realTimeDayDuration = realTimeDayDuration },
            GameConfiguration = new GameConfigurationVO { gameSpeed = gameSpeed },
        };
        FieldPlayers.balancing = new FieldPlayerBalancingDeserializer().Deserialize(balancing);
    }

    /// <summary>
    /// A record that yields nothing throws here, so the test stops at the record at fault and not
    /// at a later null.
    /// </summary>
    public T Read<T>(GSData record) where T : class => Service.Deserialize<GSData, T>(record) ?? throw new InvalidOperationException("no result");
}
