using System.Runtime.CompilerServices;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>
/// One optimistic lineup edit: copy, edit through the model, drop a team skill the eleven no longer carry, save
/// the whole lineup. A refusal puts back the lineup and its players' positions and roles; when another edit began
/// meanwhile, the local lineup is no longer one the server holds, so it is loaded again.
/// </summary>
public abstract class AbstractSetLineupCommand : Command
{
    public const string LineupSetKey = "info_message_lineup_set";
    public const string TeamSkillSetKey = "info_message_team_skill_set";

    [Inject] public ILineupService lineupService { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;
    [Inject] public LoadLineupByClubSignal loadLineupByClubSignal { get; set; } = null!;

    // edits begun per lineup, to tell whether a later edit started before this one's answer
    private static readonly ConditionalWeakTable<LineupVO, StrongBox<int>> EditsBegun = new();

    protected LineupVO? _lineup;
    protected LineupVO? _clone;
    protected bool teamSkillUnset;
    /// <summary>Set by an edit that reloads the lineup on refusal itself.</summary>
    protected bool reloadRequested;
    private readonly List<(FieldPlayerVO Player, FieldPlayerPosition Position, FieldPlayerRole? Role)> _players = new();
    private int _edit;

    protected abstract void OnBeforeSetLineup();

    protected abstract LineupVO? GetLineup();

    /// <summary>The players the edit may move besides those in the lineup.</summary>
    protected virtual IEnumerable<FieldPlayerVO?> EditedPlayers => [];

    public override void Execute()
    {
        _lineup = GetLineup();
        if (_lineup == null) return;
        _clone = _lineup.Clone();
        RememberPlayers(_lineup);
        _edit = ++EditsBegun.GetOrCreateValue(_lineup).Value;
        OnBeforeSetLineup();
        if (_lineup.teamSkill != null && !TeamSkillUtil.CheckValidityOfTeamSkill(_lineup, _lineup.teamSkill))
        {
            _lineup.teamSkill = null;
            teamSkillUnset = true;
        }
        Retain();
        lineupService.SetLineup(_lineup, OnSuccess, OnError);
    }

    protected virtual void OnSuccess()
    {
        // the stored lineup's synergies came with the answer: its strength is shown anew
        if (_lineup != null) lineupUpdatedSignal.Dispatch(_lineup);
        UiMessageFactory.ShowDefaultInfoMessage(Text(LineupSetKey), null, null);
        if (teamSkillUnset) UiMessageFactory.ShowDefaultInfoMessage(Text(TeamSkillSetKey), null, null);
        Release();
    }

    protected virtual void OnError()
    {
        var lineup = _lineup!;
        _clone!.CopyTo(lineup);
        foreach (var (player, position, role) in _players)
        {
            player.position = position;
            player.role = role;
        }
        lineup.strength = null;
        lineup.legendFactor = null;
        lineupUpdatedSignal.Dispatch(lineup);
        if (!reloadRequested && EditsBegun.TryGetValue(lineup, out var begun) && begun.Value != _edit && lineup.club != null)
            loadLineupByClubSignal.Dispatch(lineup.club);
        Release();
    }

    protected static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;

    private void RememberPlayers(LineupVO lineup)
    {
        var seen = new HashSet<FieldPlayerVO>(ReferenceEqualityComparer.Instance);
        var players = (lineup.slots ?? []).Select(s => s?.fieldPlayer).Concat(lineup.bench ?? []).Concat(EditedPlayers);
        foreach (var player in players)
            if (player != null && seen.Add(player)) _players.Add((player, player.position, player.role));
    }
}
