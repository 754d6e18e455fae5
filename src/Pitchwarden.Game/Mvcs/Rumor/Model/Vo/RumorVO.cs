using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Rumor.Model.Vo;

/// <summary>
/// A short news of the realm: its type is also its text key; a news headline shown as a toast has no type and its
/// text as its one parameter.
/// </summary>
public class RumorVO : BaseVO
{
    public const string ContractSigned = "roumor_fieldplayer_contract_signed";
    public const string Scouted = "roumor_fieldplayer_scouted";
    public const string BuildingUpgraded = "roumor_building_upgraded";
    public const string DefaultPrefix = "roumor_default_";

    public string? rumorType;
    public ObjectId? realmId;
    /// <summary>The manager (player account) the rumour is about.</summary>
    public ObjectId? playerId;
    public List<string>? parameters;
    /// <summary>When it happened, milliseconds since 1970.</summary>
    public long ts;
}
