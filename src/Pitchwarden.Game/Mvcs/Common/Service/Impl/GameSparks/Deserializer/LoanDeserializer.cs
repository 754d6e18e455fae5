using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The loan record. The loan, its player, both clubs and the season are the models' shared instances (placeholders
/// until their own records come); figures and flags change only when the record carries them.
/// </summary>
public class LoanDeserializer(ILoanModel loanModel, IFieldPlayerModel fieldPlayerModel, IClubModel clubModel, ISeasonModel seasonModel)
    : BaseDeserializer, IDeserializer<GSData, LoanVO>
{
    public LoanVO? Deserialize(GSData? data)
    {
        // a record that names no loan cannot be kept: the model holds loans by id
        if (data == null || loanModel.GetById(DeserializeId(data, "_id")) is not { } loan)
        {
            Log.Error("A loan record without id was skipped");
            return null;
        }
        loan.updateTimeStamp = GameTimer.Now;
        loan.fieldPlayer = fieldPlayerModel.GetById(DeserializeId(data, "fieldPlayerId"));
        loan.ownerClub = clubModel.GetById(DeserializeId(data, "ownerClubId"));
        loan.initiatorClub = clubModel.GetById(DeserializeId(data, "offerInitiatorId"));
        loan.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        DeserializeValue(data.GetInt("leagueStep"), ref loan.leagueStep);
        DeserializeValue(data.GetInt("roleInTeam"), ref loan.roleInTeam);
        DeserializeValue(data.GetInt("trainingCenterLevel"), ref loan.trainingCenterLevel);
        DeserializeValue(data.GetInt("trainerQuality"), ref loan.trainerQuality);
        DeserializeValue(data.GetBoolean("expired"), ref loan.expired);
        DeserializeValue(data.GetBoolean("accepted"), ref loan.accepted);
        return loan;
    }

    public GSData? Serialize(LoanVO? obj) => throw new NotImplementedException();
}
