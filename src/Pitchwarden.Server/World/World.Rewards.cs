using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Letter rewards: club money and coins a letter carries, kept in "rewards" and collected once by the manager
/// they were made for.
/// </summary>
public sealed partial class World
{
    public const string RewardManagerKey = "_manager";

    /// <summary>The letter types whose letters can carry a reward.</summary>
    public static readonly string[] RewardLetterTypes = ["ActionReward", "TransferCompletedForOwner", "CustomMessage"];

    internal DocumentCollection Rewards { get; private set; } = null!;

    private void OpenRewardCollections(DocumentStore store) => Rewards = store.Collection("rewards");

    /// <summary>A new reward for the manager; its id goes into the letter's "reward" entity.</summary>
    public string CreateLetterReward(string managerId, long currency1, long currency2)
    {
        if (string.IsNullOrEmpty(managerId)) throw new ArgumentException("A reward needs a manager", nameof(managerId));
        if (currency1 < 0 || currency2 < 0) throw new ArgumentOutOfRangeException(nameof(currency1), "A reward pays, it never takes");
        return _opDepth > 0 ? NewReward(managerId, currency1, currency2) : Op(() => NewReward(managerId, currency1, currency2));
    }

    private string NewReward(string managerId, long currency1, long currency2)
    {
        var now = _clock();
        var id = Draw("reward").NewId(now);
        Rewards.Put(id, new GSData().Set("_id", ObjectIds.Ref(id)).Set(RewardManagerKey, managerId)
            .Set("currency1", currency1).Set("currency2", currency2).Set("timeStamp", Ms(now)).Set("isConsumed", false));
        return id;
    }

    public static GSData RewardEntity(string rewardId) => Entity("Reward", null, null, ObjectIds.Ref(rewardId));

    /// <summary>A letter of one of <see cref="RewardLetterTypes"/> with a new reward in its "reward" entity.</summary>
    public GSData WriteRewardLetter(string managerId, string type, long currency1, long currency2, GSData? pairs = null,
        string? headline = null, string? body = null, bool push = true)
    {
        if (Array.IndexOf(RewardLetterTypes, type) < 0) throw new ArgumentException($"A {type} letter carries no reward", nameof(type));
        var entities = ClubIdOfManager(managerId) is { } clubId ? OwnEntities(managerId, clubId) : new GSData();
        entities.Set("reward", RewardEntity(CreateLetterReward(managerId, currency1, currency2)));
        return WriteLetter(managerId, type, SystemSender("Board"), entities, pairs ?? new GSData(), headline, body, push);
    }

    /// <summary>The manager's own reward, or none (another's reward is as unknown as a missing one).</summary>
    public GSData? RewardOf(string managerId, string rewardId) =>
        Rewards.Get(rewardId) is { } doc && doc.GetString(RewardManagerKey) == managerId ? doc : null;

    public void PutReward(string rewardId, GSData doc) => Rewards.Put(rewardId, doc);
}
