/*
 * Turns a backend negotiation record into a NegotiationVO, reusing the instance the negotiation
 * model holds for the id, so existing holders of it see the new values. Ids are resolved to
 * players and clubs through their models, and the four nested term records go to the two injected
 * term readers. The state and the abort reason are read last, each with its own fallback, so an
 * unreadable name in either does not lose the rest of the negotiation. Writing is not supported.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The negotiation record. Players, manager ids, clubs and the four terms are replaced on every read; the
/// patience values, flags, last-modified time and abort reason change only when the record carries them.
/// </summary>
public class NegotiationDeserializer : BaseDeserializer, IDeserializer<GSData, NegotiationVO>
{
    private readonly IDeserializer<GSData, FieldPlayerContractTermsVO> termsDeserializer;
    private readonly IDeserializer<GSData, ClubContractTermsVO> clubContractTermsDeserializer;
    private readonly INegotiationModel negotiationModel;
    private readonly IFieldPlayerModel fieldPlayerModel;
    private readonly IClubModel clubModel;

    public NegotiationDeserializer(
        IDeserializer<GSData, FieldPlayerContractTermsVO> termsDeserializer,
        IDeserializer<GSData, ClubContractTermsVO> clubContractTermsDeserializer,
        INegotiationModel negotiationModel,
        IFieldPlayerModel fieldPlayerModel,
        IClubModel clubModel)
    {
        this.termsDeserializer = termsDeserializer;
        this.clubContractTermsDeserializer = clubContractTermsDeserializer;
        this.negotiationModel = negotiationModel;
        this.fieldPlayerModel = fieldPlayerModel;
        this.clubModel = clubModel;
    }

    public NegotiationVO? Deserialize(GSData? data)
    {
        // Unlike the readers that return null or an empty object here, this one requires a record
        // and throws on null.
        ArgumentNullException.ThrowIfNull(data);
        // An id the model does not resolve gets a new object, which is only returned and not added
        // to the model here.
        var negotiation = negotiationModel.GetById(DeserializeId(data, "_id")) ?? new NegotiationVO();
        negotiation.updateTimeStamp = GameTimer.Now;

        negotiation.fieldPlayer = fieldPlayerModel.GetById(DeserializeId(data, "fieldPlayerId"));
        negotiation.initiatorId = data.GetString("initiatorId");
        negotiation.ownerId = data.GetString("ownerId");
        // The club ids must be read before the two lookups below, which take them from the
        // negotiation and not from the record.
        negotiation.initiatorClubId = DeserializeId(data, "initiatorClubId");
        negotiation.ownerClubId = DeserializeId(data, "ownerClubId");
        negotiation.initiatorClub = clubModel.GetById(negotiation.initiatorClubId);
        negotiation.ownerClub = clubModel.GetById(negotiation.ownerClubId);

        // The result is assigned directly, so whatever the terms reader returns for an absent
        // sub-record replaces the terms held before.
        negotiation.clubOffer = clubContractTermsDeserializer.Deserialize(data.GetGSData("clubOffer"));
        negotiation.clubClaims = clubContractTermsDeserializer.Deserialize(data.GetGSData("clubClaims"));
        negotiation.fieldPlayerOffer = termsDeserializer.Deserialize(data.GetGSData("fieldPlayerOffer"));
        negotiation.fieldPlayerClaims = termsDeserializer.Deserialize(data.GetGSData("fieldPlayerClaims"));

        DeserializeValue(data.GetFloat("patienceLevel"), ref negotiation.patienceLevel);
        DeserializeValue(data.GetFloat("lastPatienceLevel"), ref negotiation.lastPatienceLevel);
        DeserializeValue(data.GetBoolean("timedOut"), ref negotiation.timedOut);
        DeserializeValue(data.GetBoolean("isDirectTransfer"), ref negotiation.isDirectNegotiation);
        DeserializeValue(data.GetBoolean("transferCompleted"), ref negotiation.transferCompleted);
        DeserializeValue(data.GetLong("lastModified"), ref negotiation.lastModified);
        DeserializeValue(data.GetBoolean("willBeRejected"), ref negotiation.willBeRejected);

        try
        {
            DeserializeEnum(data, "state", ref negotiation.state);
        }
        catch (Exception)
        {
            // A state that cannot be read counts as finished, overwriting the state a reused
            // instance had.
            negotiation.state = NegotiationState.finished;
        }

        // The key check separates two cases: without "abortedBy" a reused negotiation keeps its
        // earlier reason, while a value that makes the enum reader throw resets it to none.
        if (data.ContainsKey("abortedBy"))
        {
            try
            {
                DeserializeEnum(data, "abortedBy", ref negotiation.abortReason);
            }
            catch (Exception)
            {
                negotiation.abortReason = NegotiationAbortReason.none;
            }
        }
        return negotiation;
    }

    public GSData? Serialize(NegotiationVO? obj) => throw ReadOnlyFormat();
}
