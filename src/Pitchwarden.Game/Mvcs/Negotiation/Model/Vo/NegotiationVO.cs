using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

/// <summary>A transfer or contract negotiation between an initiating and an owning club about one player.</summary>
public class NegotiationVO : BaseVO
{
    public FieldPlayerVO? fieldPlayer;
    public string? initiatorId;
    public string? ownerId;
    public ObjectId? initiatorClubId;
    public ObjectId? ownerClubId;
    public ClubVO? initiatorClub;
    public ClubVO? ownerClub;
    public ClubContractTermsVO? clubOffer;
    public ClubContractTermsVO? clubClaims;
    public FieldPlayerContractTermsVO? fieldPlayerOffer;
    public FieldPlayerContractTermsVO? fieldPlayerClaims;
    public bool isDirectNegotiation;
    public NegotiationState state;
    /// <summary>Opened from an NPU-offer letter; never part of the record.</summary>
    public bool isNpuOffer;
    public bool timedOut;
    /// <summary>Just below zero until the backend tells: not known yet.</summary>
    public float patienceLevel = -float.Epsilon;
    public float lastPatienceLevel;
    public List<LetterVO> letters = new();
    public bool transferCompleted;
    /// <summary>Unix ms of the last change.</summary>
    public long lastModified;
    public NegotiationAbortReason abortReason;
    public bool willBeRejected;
}
