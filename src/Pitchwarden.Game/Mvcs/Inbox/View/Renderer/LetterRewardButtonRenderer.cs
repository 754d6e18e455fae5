using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// Collects a letter's reward while it is not consumed; after the tap the row empties at once and stays empty while
/// the backend's answer is on its way, also when the letter is drawn again meanwhile (its mark-read answer).
/// </summary>
public class LetterRewardButtonRenderer : LetterButtonRowRenderer
{
    /// <summary>The reward whose collection was asked for and not answered consumed yet.</summary>
    public ObjectId? collecting;

    public override LetterVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (value?.entities == null || !value.entities.TryGetValue("reward", out var entry) || entry == null)
            {
                ShowNoButtons();
                return;
            }
            // a reward not loaded yet is a placeholder counting as consumed: nothing to collect
            if (entry.entity is not Reward.Model.Vo.LetterRewardVO { isConsumed: false } && waitingRow == null)
            {
                ShowNoButtons();
                return;
            }
            var letter = value;
            if (collecting != null && Equals(RewardEntity(letter)?.id, collecting))
            {
                ShowNoButtons();
                return;
            }
            collecting = null;
            ShowButton(() =>
            {
                if (RewardEntity(letter)?.id is { } id)
                {
                    collecting = id;
                    applyRewardSignal?.Dispatch(id);
                }
                foreach (var b in buttons?.buttons ?? []) b.GameObject.SetActive(false);
            });
        }
    }

    private static Common.Model.BaseVO? RewardEntity(LetterVO letter) =>
        (letter.entities?.Values ?? Enumerable.Empty<LetterEntityVO?>()).FirstOrDefault(e => e is { entityType: EntityType.Reward })?.entity;
}
