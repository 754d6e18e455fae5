/*
 * Shows team skills as a sorted list and relays a row's choice outward. Show hands the sorted
 * skills to the base list through Data, while Start subscribes to the list's signal so that a
 * chosen skill is dispatched again on setTeamSkillForLineupSignal. SetLineupOnChildren works
 * separately: its routine waits until rows exist, then gives them the lineup and sets their
 * buttons.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The team skills, by id; each row learns the lineup and whether the eleven can play its skill.</summary>
public class TeamSkillListView : ListView<TeamSkillVO>
{
    public const int NotMigratedTopOffset = 280;
    public readonly Signal<TeamSkillVO> setTeamSkillForLineupSignal = new();
    private Signal<TeamSkillVO>? listSetTeamSkillForLineup;
    public UiRect? listBackground;
    private Routine? _passLineup;

    protected override void Start()
    {
        base.Start();
        listSetTeamSkillForLineup = list?.GetSignal<SetTeamSkillSignal, TeamSkillVO>();
        listSetTeamSkillForLineup?.AddListener(OnRowSkill);
    }

    protected override void OnDestroy()
    {
        listSetTeamSkillForLineup?.RemoveListener(OnRowSkill);
        base.OnDestroy();
    }

    private void OnRowSkill(TeamSkillVO skill) => setTeamSkillForLineupSignal.Dispatch(skill);

    /// <summary>
    /// Sorts a copy, so the caller's sequence keeps its order. Ids compare as text in the current
    /// culture, so "10" comes before "9"; a missing id sorts first.
    /// </summary>
    public static List<TeamSkillVO> SortedById(IEnumerable<TeamSkillVO> skills)
    {
        var copy = skills.ToList();
        copy.Sort((a, b) => string.Compare(a.id?.oid, b.id?.oid, StringComparison.CurrentCulture));
        return copy;
    }

    public void Show(IEnumerable<TeamSkillVO> skills) => Data = SortedById(skills);

    public void SetLineupOnChildren(LineupVO? lineup)
    {
        // While the object is inactive the lineup is dropped, not kept, so it has to be passed
        // again after activation.
        if (!GameObject.ActiveInHierarchy) return;
        // Stopping the pending routine keeps an older lineup from reaching the rows after a newer
        // one.
        if (_passLineup != null) StopRoutine(_passLineup);
        _passLineup = StartRoutine(PassLineup(lineup));
    }

    private IEnumerator PassLineup(LineupVO? lineup)
    {
        while (list == null || list.Rows.Count == 0) yield return WaitForEndOfFrame.Instance;
        foreach (var row in list.Rows)
        {
            var renderer = row.GetComponent<TeamSkillListElementRenderer>();
            if (renderer == null) continue;
            renderer.SetLineUp(lineup);
            renderer.SetButtonState(renderer.CheckValidity());
        }
        _passLineup = null;
    }

    public void AnchorForNotMigratedSquad()
    {
        GameObject.Parent?.SetActive(false);
        if (listBackground != null)
        {
            listBackground.TopAnchor.Absolute = NotMigratedTopOffset;
            listBackground.UpdateAnchors();
        }
    }
}
