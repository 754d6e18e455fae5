/*
 * Holds the state of one football player as plain mutable fields that other code fills and reads
 * directly. The properties store nothing: each read works them out from the current fields, so
 * they follow a change at once, and isInjured also changes as the game clock moves on. Because
 * ShallowCopy shares the nested objects and lists, replacing a field on the copy leaves the record
 * alone, while changing the contents of a shared part shows in both.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>One football player of any club. Times are Unix milliseconds on the server's clock.</summary>
public class FieldPlayerVO : BaseVO
{
    public const int MAX_FRESHNES = 9;
    public const int MAX_FORM = 9;
    public const int MAX_MORAL = 9;
    public const int MAX_CONTRACT_DURATION = 5;
    public const int MAX_SKILL_LEVEL = 99;
    /// <summary>A player counts as too old for the market and for extensions unless age + this is below maxAge.</summary>
    public const int RETIRE_INTERVAL = 2;
    public const int MIN_MORAL_FOR_CONTRACT_EXTENSION = 3;
    public const int MIN_TRANSFER_MARKET_STRENGETH = 60;
    public const int MIN_FRESHNES_TO_PLAY = 4;

    public PlayerVO? player;
    /// <summary>
    /// The level-up messages compare this by reference with the manager's own club, so an equal but
    /// separate club object does not count as his.
    /// </summary>
    public ClubVO? club;
    public ObjectId? youthPlayerClubId;
    public long joinedClubAsYouthPlayerTimestamp;
    public string? firstName = "";
    public string? lastName = "";
    public string? countryCode = "";
    public string? trait = "none";
    public int age;
    public int maxAge;
    /// <summary>The raw talent for migrated players, otherwise already the star count.</summary>
    public float potential;
    public int potentialStars;
    public float freshnes;
    public float form;
    public float moral;
    public long? onTransferListTimeStamp;
    public long? onTransferListEndTimeStamp;
    public long? onTransferListCooldownTimeStamp;
    public long? claimedMarketValue;
    public bool isSellable;
    public bool isAnonymous;
    public Dictionary<FieldPlayerPosition, byte>? positionValues;
    public long marketValue;
    public long salary;
    public int contractDuration;
    public int contractRemainingDuration;
    public List<CardVO>? receivedCards;
    /// <summary>
    /// May still be set after the injury is over; ask isInjured, which also checks the end time.
    /// </summary>
    public InjuryVO? injury;
    public TrainingInstanceVO? trainingInstance;
    public int randomSeed;
    public List<FieldPlayerStatisticVO>? statistics;
    public FieldPlayerStatisticVO? currentLeagueStatistic;
    public ObjectId? realmId;
    public ObjectId? countryId;
    public int formBoost;
    /// <summary>
    /// Carries a fraction that the level-up message cuts off, so 71.8 is shown as 71.
    /// </summary>
    public float strength;
    public int transferLockdown;
    public List<FieldPlayerSkillVo>? skillSlots;
    /// <summary>
    /// A count, not an index: with 2, the slots at index 0 and 1 are active.
    /// </summary>
    public int activeSkillSlots;
    public int experiencePoints;
    public FieldPlayerBoostVO? strengthBoost;
    public FieldPlayerBoostVO? experienceBoost;
    public bool isMigrated;
    public FieldPlayerVanityVo? haircut;
    public FieldPlayerVanityVo? beard;
    public FieldPlayerVanityVo? tattoo;
    public bool wontExtendCurrentContract;
    public bool isInContractExtensionConsidaration;
    /// <summary>Birth time on the game clock; 0 or less when unknown.</summary>
    public long birthTime;
    public FieldPlayerPosition position;
    public FieldPlayerPosition bestPosition;
    public FieldPlayerRole? role;
    public bool isSold;
    public bool providedToLoan;
    public bool inLoanProcess;
    public bool wasLoaned;
    /// <summary>
    /// Starts as an empty list, unlike the other lists here, which are null until something sets
    /// them.
    /// </summary>
    public List<ObjectId> clubHistory = new();
    public ObjectId? formerPlayerId;
    public ObjectId? formerClubId;
    public ReasonToLeave reasonToLeave;
    public long leftTimestamp;
    public FieldPlayerOriginDataVO? originData;

    /// <summary>
    /// A null part joins as empty text, but the space stays.
    /// </summary>
    public string name => firstName + " " + lastName;

    public bool isInjured => injury != null && GameTimer.Now < injury.endTime;

    /// <summary>A copy sharing every part with this record, for showing a changed look without touching the record.</summary>
    public FieldPlayerVO ShallowCopy() => (FieldPlayerVO)MemberwiseClone();

    /// <summary>
    /// A missing vanity makes the comparison null == true, which is false, so it reads the same as
    /// one that is not worn.
    /// </summary>
    public bool HasHairCut => haircut?.IsWorn == true;
    public bool HasBeard => beard?.IsWorn == true;
    public bool HasTattoo => tattoo?.IsWorn == true;

    public override string ToString() => $"[FieldPlayerVO: name={name}, id={id}]";
}
