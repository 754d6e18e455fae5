/*
 * Builds a row's columns from templates and passes the row's value on to the cells inside them.
 * SetConfiguration replaces the columns, has the base class lay them out and then renders a value
 * that is already there. Setting Data stores the value and renders it only once the started flag
 * is set, which happens in SetConfiguration or in a Start that finds a value.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>Fills a row with one column per template of the column set and hands the row's value to every cell.</summary>
public abstract class DynamicColumRenderer<T> : DynamicColumRenderer, IRenderer<T>
{
    protected T? _data;
    protected bool started;

    /// <summary>The concrete column renderer for a value type, or none for types without one.</summary>
    public static Type? getConcreteImplementation() => ColumnRenderers.GetValueOrDefault(typeof(T));

    // Live-match players, budget lines and loans join this table with their value types.
    private static readonly Dictionary<Type, Type> ColumnRenderers = new()
    {
        [typeof(FieldPlayerVO)] = typeof(FieldPlayerDynamicColumRenderer),
        [typeof(Club.Model.Vo.ClubVO)] = typeof(Renderer.Club.ClubDynamicColumnRenderer),
        [typeof(League.Model.Vo.LeagueStatisticsVO)] = typeof(Renderer.LeagueStatistics.LeagueStatisticsDynamicColumnRenderer),
        [typeof(LeaderBoard.Model.Vo.LeaderBoardEntryVO)] = typeof(Renderer.LeaderBoard.LeaderBoardEntryDynamicColumnRenderer),
        [typeof(Tournament.Model.Vo.TournamentStatisticsVO)] = typeof(Renderer.TournamentStatistics.TournamentStatisticsDynamicColumnRenderer),
        [typeof(Inbox.Model.Vo.LetterVO)] = typeof(Renderer.LetterDynamicColumnRenderer),
        [typeof(LiveMatch.Model.Vo.MatchEventVO)] = typeof(Renderer.MatchEventDynamicColumRenderer),
        [typeof(Negotiation.Model.Vo.NegotiationVO)] = typeof(Renderer.FieldPlayerNegotiationDynamicColumnRenderer),
        [typeof(Training.Model.Vo.YouthPlayerVO)] = typeof(YouthAcademy.View.YouthPlayerDynamicColumRenderer),
        [typeof(Scouting.Model.Vo.FieldPlayerScoutingVO)] = typeof(Scouting.View.FieldPlayerScoutingDynamicColumRenderer),
        [typeof(Transfer.Model.Vo.TransferOverviewEntryVO)] = typeof(Renderer.TransferOverview.TransferOverviewEntryDynamicColumnRenderer),
    };

    public T? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Once started, null is passed on to the cells too, whereas SetConfiguration and Start
            // render only a value that is there.
            if (started) Render();
        }
    }

    public void SetConfiguration(List<SceneTemplate?> columns, List<float>? columnSizes)
    {
        // Must come before Init, which replaces the list and with it the only references used here
        // to destroy the old columns.
        foreach (var column in instances) GameObject.DestroyImmediate(column);
        propertyRenderer = columns;
        // Rows are given the same sizes list from the shared column set, and AddInstance appends
        // to sizes, so each row works on its own copy. The template list is shared and only read.
        sizes = columnSizes == null ? null : new List<float>(columnSizes);
        Init();
        Adjust();
        // A row with columns renders every later value, also while it waits out of view for its start step.
        started = true;
        if (_data != null) Render();
    }

    protected override void Start()
    {
        if (_data == null) return;
        started = true;
        Render();
    }

    private void Init()
    {
        instances = new List<GameObject>();
        foreach (var template in propertyRenderer)
        {
            // A null template makes no column but its size stays, so the counts differ and Adjust
            // falls back to equal widths: three templates with one null end up as two halves.
            if (template == null) continue;
            var column = template.Instantiate(GameObject);
            var t = UiTransform.Of(column);
            t.LocalPosition = Vector2.Zero;
            t.LocalScale = Vector2.One;
            column.Layer = GameObject.Layer;
            instances.Add(column);
        }
    }

    protected void Render()
    {
        // The search starts at the columns because this object is itself an IRenderer<T>; finding
        // itself would set its own Data and render without end.
        foreach (var column in instances)
            foreach (var cell in column.GetComponentsInChildren<IRenderer<T>>(true))
            {
                if (!ListRows.IsLive(cell)) continue;
                // Caught per cell, so one cell that fails on a missing reference is logged and the
                // rest still get the value. Other exceptions pass through.
                try { cell.Data = _data; }
                catch (NullReferenceException)
                {
                    Log.Error(string.Format("Catched NullReferenceException in DynamicColumnRenderer<{0}> for renderer {1}", typeof(T).Name, cell.GetType().Name));
                }
            }
    }
}
