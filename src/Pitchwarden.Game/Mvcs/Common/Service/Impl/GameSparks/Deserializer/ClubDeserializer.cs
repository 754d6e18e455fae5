/*
 * Reads a club record either into the club model's object for its id or, when the record is
 * flagged as a snapshot, into a new object that leaves the shared club alone. The checks that can
 * reject a record come first, then the plain fields, and at the end the ranking values and
 * trophies, for which ReadTrophy handles one competition at a time. Clubs are only read, never
 * written back.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The club record: updates the shared club of its id, or fills a fresh club when it is a snapshot.</summary>
public class ClubDeserializer : BaseDeserializer, IDeserializer<GSData, ClubVO>
{
    protected readonly IClubModel clubModel;
    protected readonly IPlayerModel playerModel;

    public ClubDeserializer(IClubModel clubModel, IPlayerModel playerModel)
    {
        this.clubModel = clubModel;
        this.playerModel = playerModel;
    }

    public ClubVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Checked before the club is touched, so a bad record leaves the shared club as it was.
        GSData? trophies = null;
        if (data.ContainsKey("trophies"))
            trophies = data.GetGSData("trophies") ?? throw new ArgumentException("\"trophies\" of a club record must be a record");
        var id = DeserializeId(data, "_id");
        ClubVO club;
        // A snapshot skips the model altogether, so its club is not the shared one even if the ids
        // are equal. For an ordinary record the model's null answer is turned into an
        // ArgumentException before a field is changed.
        if (data.GetBoolean("isSnapshot") == true) club = new ClubVO { id = id };
        else club = clubModel.GetById(id) ?? throw new ArgumentException("A club record needs an \"_id\"");

        // locally cached copies carry the time their answer arrived
        club.updateTimeStamp = data.ContainsKey("updateTimeStamp") ? data.GetFloat("updateTimeStamp") : GameTimer.Now;
        club.player = playerModel.GetById(data.GetString("playerId"));

        DeserializeValue(data.GetInt("maxFieldPlayerCount"), ref club.maxFieldPlayerCount);
        DeserializeValue(data.GetInt("minFieldPlayerCount"), ref club.minFieldPlayerCount);
        // The name goes through a nullable local that starts with the current name, and a null
        // left in it afterwards is stored as an empty text.
        string? name = club.name;
        DeserializeValue(data, "name", ref name);
        club.name = name ?? "";
        DeserializeValue(data, "cityName", ref club.city);
        DeserializeValue(data.GetBoolean("isChampion"), ref club.isChampion);
        DeserializeValue(data, "primaryColor", ref club.primaryLogoColor);
        DeserializeValue(data, "secondaryColor", ref club.secondaryLogoColor);
        DeserializeValue(data, "tertiaryColor", ref club.tertiaryLogoColor);

        DeserializeValue(data.GetBoolean("isNpc"), ref club.isNpc);
        DeserializeValue(data.GetInt("clubValueBonus"), ref club.clubValueBonus);
        DeserializeValue(data.GetInt("leagueStep"), ref club.leagueStep);
        DeserializeValue(data.GetLong("averageLeagueRankPoints"), ref club.averageLeagueRankPoints);
        DeserializeValue(data, "logoName", ref club.logoName);
        DeserializeValue(data, "newLogoName", ref club.newLogoName);
        DeserializeValue(data, "jerseyName", ref club.jerseyName);
        DeserializeValue(data.GetInt("lastSeasonLeagueStep"), ref club.lastSeasonLeagueStep);
        DeserializeValue(data.GetInt("lastSeasonLeagueRank"), ref club.lastSeasonLeagueRank);
        DeserializeValue(data.GetInt("triesToLoanFp"), ref club.triesToLoanFp);
        // The ids and the name history are assigned outright, so what the lookup gives for a
        // missing key replaces the value held before.
        club.realmId = DeserializeId(data, "realmId");
        club.countryId = DeserializeId(data, "countryId");
        club.nameHistory = data.GetStringList("nameHistory");

        // Replaced on every read: a record without "rankingValues" resets the ranking to a new
        // object's defaults instead of keeping the earlier figures.
        club.rankingValues = new ClubRankingVO();
        if (data.GetGSData("rankingValues") is { } ranking)
        {
            DeserializeValue(ranking.GetLong("squadValue"), ref club.rankingValues.squadValue);
            DeserializeValue(ranking.GetLong("sport"), ref club.rankingValues.sport);
            DeserializeValue(ranking.GetLong("buildings"), ref club.rankingValues.buildings);
        }

        // Without the "trophies" key the club keeps the trophy figures it had.
        if (trophies != null)
        {
            ReadTrophy(trophies, "league", ref club.trophyLeagueHighestRankEver, ref club.trophyLeagueChampionCount);
            // The key is the enum member's own name, here "EuroCup", so renaming the member would
            // change which key is looked up.
            ReadTrophy(trophies, nameof(TournamentType.EuroCup), ref club.trophyEuroCupHighestRankEver, ref club.trophyEuroCupChampionCount);
            ReadTrophy(trophies, nameof(TournamentType.ChampionsCup), ref club.trophyChampionsCupHighestRankEver, ref club.trophyChampionsCupChampionCount);
        }
        return club;
    }

    /// <summary>
    /// Takes the club's two fields by reference, so one method serves the three competitions. If
    /// the competition has no record under its key, both fields stay untouched.
    /// </summary>
    private void ReadTrophy(GSData trophies, string key, ref int highestRankEver, ref int championCount)
    {
        if (trophies.GetGSData(key) is not { } trophy) return;
        DeserializeValue(trophy.GetInt("highestRankEver"), ref highestRankEver);
        DeserializeValue(trophy.GetInt("championCount"), ref championCount);
    }

    public GSData Serialize(ClubVO? obj) => throw ReadOnlyFormat();
}
