/*
 * Holds the latest report and the latest analyst and draws once both are there, whichever arrives
 * first. The Data setter, the Analyst setter and Start lead to RenderValues, which resets every
 * group to hidden and then fills those the analyst's level reaches. GroupTexts turns a list of
 * values into one text per label, and DrawGroup puts the texts into the labels.
 */
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.View;

/// <summary>
/// The analyst's report panel: the opponent's name and three groups of values, each revealed from its own analyst
/// level; without an analyst it draws nothing.
/// </summary>
public class MatchPreparationView : Platform.Mvcs.View
{
    /// <summary>
    /// Stands for a group that is locked or whose list is missing, while NoValue marks a single
    /// label of a revealed group that has no value.
    /// </summary>
    public const string Hidden = "?";
    public const string NoValue = "-";

    private MatchPreparationVO? _data;
    private EmployerInstanceVO? _analyst;

    public UiLabel? headline;
    /// <summary>Shown while no analyst is hired.</summary>
    public UiWidget? noAnalystNote;
    public UiLabel[] opponentLineupStrengthsLabels = [];
    public UiLabel[] opponentFormationsLabels = [];
    public UiLabel[] opponentTeamStrengthLabels = [];
    /// <summary>
    /// Lowest analyst levels that reveal each group. Each is checked on its own, so with the
    /// defaults a level 2 analyst shows the first two groups and leaves the third at "?".
    /// </summary>
    public int opponentLineupAnalystLevel = 1;
    public int opponentFormationAnalystLevel = 2;
    public int opponentTeamStrengthAnalystLevel = 3;
    public Rgba activeColor = Theme.Text;
    public Rgba inactiveColor = new(235, 235, 235, 51);

    public MatchPreparationVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            RenderValues(value);
        }
    }

    public EmployerInstanceVO? Analyst
    {
        get => _analyst;
        set
        {
            _analyst = value;
            // The note is switched here because RenderValues returns at once without an analyst.
            // The labels then keep the texts they last had.
            noAnalystNote?.GameObject.SetActive(value == null);
            if (value != null) RenderValues(_data);
        }
    }

    protected override void Start() => RenderValues(_data);

    public void RenderValues(MatchPreparationVO? report)
    {
        if (report == null || _analyst == null) return;
        if (headline != null)
            headline.Text = Localization.Format("match_prearation_opponent_club_name", report.opponentClub?.name ?? "") ?? "";
        // Hiding first clears what an earlier draw revealed, so a change to an analyst of lower
        // level leaves no old values standing.
        foreach (var group in new[] { opponentLineupStrengthsLabels, opponentFormationsLabels, opponentTeamStrengthLabels })
            HideGroup(group);
        // An analyst without properties counts as level 0, which is below every default threshold.
        var level = _analyst.properties?.analystLevel ?? 0;
        if (level >= opponentLineupAnalystLevel)
            DrawGroup(opponentLineupStrengthsLabels, GroupTexts(report.opponentLineupStrengths, opponentLineupStrengthsLabels.Length, Number));
        if (level >= opponentFormationAnalystLevel)
            DrawGroup(opponentFormationsLabels, GroupTexts(report.opponentFormations, opponentFormationsLabels.Length, Formation));
        if (level >= opponentTeamStrengthAnalystLevel)
            DrawGroup(opponentTeamStrengthLabels, GroupTexts(report.opponentMatchStrengths, opponentTeamStrengthLabels.Length, Number));
    }

    /// <summary>
    /// The texts of a group of <paramref name="labelCount"/> labels: the list's last values in list order, the
    /// last value in the last label, "-" in front when the list is shorter; null for a missing list.
    /// </summary>
    public static string[]? GroupTexts<T>(IReadOnlyList<T>? values, int labelCount, Func<T, string> text)
    {
        if (values == null) return null;
        var texts = new string[labelCount];
        for (var i = 0; i < labelCount; i++)
        {
            // Aligns the end of the list with the last label. With 5 labels and 3 values the
            // indexes run -2, -1, 0, 1, 2, giving "-", "-" and the three values. With 7 values
            // they run 2 to 6, so the first two values are left out.
            var index = i + values.Count - labelCount;
            texts[i] = index >= 0 && index < values.Count ? text(values[index]) : NoValue;
        }
        return texts;
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Formation(FormationVO formation) => Localization.Get(formation.locaKey) ?? "";

    private void HideGroup(UiLabel[] labels)
    {
        foreach (var label in labels)
        {
            label.Text = Hidden;
            label.Color = inactiveColor;
        }
    }

    private void DrawGroup(UiLabel[] labels, string[]? texts)
    {
        // A missing list looks the same as a locked group, even when the analyst's level is high
        // enough.
        if (texts == null)
        {
            HideGroup(labels);
            return;
        }
        // The texts must be at least as many as the labels; RenderValues ensures this by passing
        // the group's own label count to GroupTexts.
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].Text = texts[i];
            labels[i].Color = activeColor;
        }
    }
}
