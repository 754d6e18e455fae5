/*
 * Draws one team skill and offers it for the lineup. Setting Data fills the texts and item
 * pictures, while SetLineUp only stores the lineup to judge against. CheckValidity and
 * SetButtonState read both, so they belong after those two; the first tells whether the skill can
 * be played and the second takes such an answer to set lock, label, button and hint. Requests
 * leave through the row's own signal, either from SetThisTeamSkill or when a skill in force has
 * become invalid.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// A team-skill row: name, description, the pictures of the items it needs (dimmed where the eleven lack them)
/// and its button, open only while the eleven carry every item.
/// </summary>
public class TeamSkillListElementRenderer : Behaviour, IRenderer<TeamSkillVO>, ISignalProvider<SetTeamSkillSignal, TeamSkillVO>
{
    public const string BASE_PATH = SkillItemIcon.BASE_PATH;
    public UiLabel? headline;
    public UiLabel? description;
    public UiLabel? unlockLabel;
    public UiSprite? lockIcon;
    public UiButton? lockButton;
    public List<UiSprite> skillIcons = new();
    private TeamSkillVO? _data;
    private LineupVO? _lineup;
    private readonly SetTeamSkillSignal setTeamSkillForLineupSignal = new();
    public string lastCenteredTeamSkill = "";

    /// <summary>
    /// The sample is not read; callers get the row's one signal instance, so listeners can be added
    /// and removed on the same object.
    /// </summary>
    public SetTeamSkillSignal GetSignal(SetTeamSkillSignal? sample) => setTeamSkillForLineupSignal;

    public LineupVO? Lineup => _lineup;

    public TeamSkillVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            var id = value.id?.oid ?? "";
            // Falls back step by step: for an id "x" it tries the text "x_headline", then "x",
            // then shows the id itself.
            if (headline != null) headline.Text = Localization.Get(id + "_headline") ?? Localization.Get(id) ?? id;
            if (description != null) description.Text = Localization.Get(id + "_description") ?? "";
            for (var i = 0; i < skillIcons.Count; i++)
            {
                // Icons and requirements are paired by index: with 4 icons and 2 required items,
                // icons 0 and 1 are used and 2 and 3 are hidden. An id that SpriteName refuses
                // hides its icon as well.
                var required = value.requiredSkills != null && i < value.requiredSkills.Count ? value.requiredSkills[i] : null;
                var name = string.IsNullOrEmpty(required) ? null : SkillItemIcon.SpriteName(required);
                skillIcons[i].GameObject.SetActive(name != null);
                if (name != null) skillIcons[i].SpriteName = name;
            }
        }
    }

    /// <summary>
    /// Nothing is redrawn here; the lock state follows only with the next CheckValidity and
    /// SetButtonState.
    /// </summary>
    public void SetLineUp(LineupVO? lineup) => _lineup = lineup;

    /// <summary>Whether the eleven carry the skill's items; dims the pictures of the missing ones.</summary>
    public bool CheckValidity()
    {
        // The alphas go out as a list that the check can change and are then written back by
        // index, so the list must keep at least one entry per icon.
        var alphas = skillIcons.Select(i => i.Alpha).ToList();
        var valid = TeamSkillUtil.CheckValidityOfTeamSkill(_lineup, _data, alphas);
        for (var k = 0; k < skillIcons.Count; k++) skillIcons[k].Alpha = alphas[k];
        return valid;
    }

    public void SetButtonState(bool active)
    {
        // A row that has no lineup or no data yet throws at the reads below and ends in the catch,
        // which shows it locked with its button off.
        try
        {
            if (unlockLabel != null)
            {
                unlockLabel.Text = Localization.Get("team_skill_unlocked") ?? "";
                unlockLabel.GameObject.SetActive(true);
            }
            var current = _lineup!.teamSkill?.id?.oid;
            // This branch is for the skill the lineup has in force. Its button is off either way,
            // and the "unlocked" text set above stays; other skills get the "unlockable" text
            // further down.
            if (_data!.id?.oid is { Length: > 0 } mine && mine == current)
            {
                // The eleven no longer meet the skill in force, so the row asks for it to be taken
                // off.
                if (!active) setTeamSkillForLineupSignal.Dispatch(new TeamSkillVO { id = (ObjectId)"" });
                lockIcon?.GameObject.SetActive(!active);
                SetPlayable(false, active ? PlayedHintKey : LockedHintKey);
                return;
            }
            lockIcon?.GameObject.SetActive(!active);
            SetPlayable(active);
            if (unlockLabel != null) unlockLabel.Text = Localization.Get("team_skill_unlockable") ?? "";
        }
        catch (Exception)
        {
            lockIcon?.GameObject.SetActive(true);
            SetPlayable(false);
        }
    }

    // A locked skill's button stays under the pointer, drawn disabled, and says why it cannot be played.
    private void SetPlayable(bool playable, string hintKey = LockedHintKey)
    {
        if (lockButton == null) return;
        lockButton.IsEnabled = true;
        lockButton.Enabled = playable;
        // Reuses the tooltip already on the button, so repeated calls do not pile up components.
        var tip = lockButton.GameObject.GetComponent<UiTooltip>() ?? lockButton.GameObject.AddComponent(new UiTooltip());
        tip.Text = playable ? "" : Localization.Get(hintKey) ?? hintKey;
        tip.Enabled = !playable;
    }

    /// <summary>
    /// Must stay a constant, because it is the default value of SetPlayable's hintKey.
    /// </summary>
    public const string LockedHintKey = "team_skill_locked_hint";
    public const string PlayedHintKey = "team_skill_played_hint";

    /// <summary>
    /// Without data nothing is sent. Otherwise the button is off when this returns, whichever
    /// branch SetButtonState takes.
    /// </summary>
    public void SetThisTeamSkill()
    {
        if (_data == null) return;
        setTeamSkillForLineupSignal.Dispatch(_data);
        SetButtonState(false);
    }
}
