using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The analyst's report ("AnalystValues"); it fills the model's own instance of the match, so a screen holding it
/// sees the new values. A missing list clears its field. Read only: the client never sends a report.
/// </summary>
public class MatchPreparationDeserializer : BaseDeserializer, IDeserializer<GSData, MatchPreparationVO>
{
    private readonly IMatchPreparationModel preparationModel;
    private readonly IDeserializer<GSData, ClubVO> clubDeserializer;
    private readonly IModel<FormationVO> formationModel;

    public MatchPreparationDeserializer(IMatchPreparationModel preparationModel, IDeserializer<GSData, ClubVO> clubDeserializer,
        IModel<FormationVO> formationModel)
    {
        this.preparationModel = preparationModel;
        this.clubDeserializer = clubDeserializer;
        this.formationModel = formationModel;
    }

    public MatchPreparationVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var matchId = DeserializeId(data, "nextMatchId") ?? throw new FormatException("The analyst values name no match");
        var report = preparationModel.Get(matchId);
        report.updateTimeStamp = GameTimer.Now;
        report.opponentLineupSizes = data.GetIntList("opponentLineupSizes");
        report.opponentLineupStrengths = data.GetIntList("opponentLineupStrengths");
        report.opponentMatchStrengths = data.GetIntList("opponentMatchStrengths");
        // an unknown id keeps its place as the formation model's empty placeholder
        report.opponentFormations = data.GetStringList("opponentFormations")?
            .Select(id => formationModel.GetById(id) ?? new FormationVO()).ToList();
        report.opponentClub = clubDeserializer.Deserialize(data.GetGSData("opponentClub"));
        return report;
    }

    public GSData? Serialize(MatchPreparationVO? obj) => throw new NotImplementedException("Analyst reports are never sent");
}
