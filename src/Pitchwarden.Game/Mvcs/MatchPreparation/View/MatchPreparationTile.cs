/*
 * Builds the tile's widgets on an existing card and returns the view that holds them. Build lays
 * out the headline, the note and three calls of Group, each giving a caption and its row of value
 * labels; the labels go into the view's fields for it to fill later. Positions are offsets from
 * the card's centre, with y growing upwards.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.View;

/// <summary>
/// The analyst's report on a home tile: the opponent's name and three rows of values, the newest on the right; a tap
/// opens the match schedule.
/// </summary>
public static class MatchPreparationTile
{
    public const int ValuesPerGroup = 3;

    public static MatchPreparationView Build(GameObject grid, UiSprite card, float width, float height)
    {
        var root = card.GameObject;
        root.AddComponent(new MenuLinkView { target = MatchScheduleScreen.Template() });
        // Leaves a margin of 16 on each side.
        var inner = width - 32;
        var view = new MatchPreparationView { activeColor = Theme.Text, inactiveColor = Theme.TextMuted.WithAlpha(0.35f) };
        view.headline = UiFactory.Label(root, "Headline", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Left, inner, 20, 9);
        view.headline.Transform.LocalPosition = new Vector2(0, height / 2 - 64);
        var note = UiFactory.Label(root, "NoAnalyst", Localization.Get("match_preparation_no_analyst") ?? "", Theme.FontSmall, Theme.TextMuted, false,
            UiLabel.HAlign.Left, inner, 36, 9);
        note.MaxLines = 2;
        note.Transform.LocalPosition = new Vector2(0, -height / 2 + 22);
        view.noAnalystNote = note;
        // The rows lie 28 apart and the cells are 26 high, which leaves a gap of 2.
        view.opponentLineupStrengthsLabels = Group(root, "match_preparation_lineup_strengths", inner, 12);
        view.opponentFormationsLabels = Group(root, "match_preparation_formations", inner, -16);
        view.opponentTeamStrengthLabels = Group(root, "match_preparation_team_strengths", inner, -44);
        // Added last, so the view already has its labels when it becomes part of the card.
        root.AddComponent(view);
        return view;
    }

    // a caption on the left, the values in cells on the right
    private static UiLabel[] Group(GameObject parent, string captionKey, float inner, float y)
    {
        var caption = UiFactory.Label(parent, "Caption_" + captionKey, Localization.Get(captionKey) ?? "", Theme.FontSmall, Theme.TextMuted, false,
            UiLabel.HAlign.Left, inner * 0.45f, 20, 9);
        caption.Transform.LocalPosition = new Vector2(-inner / 2 + inner * 0.225f, y);
        var cellsWidth = inner * 0.55f;
        // The gaps of 4 between the cells come off first: an inner width of 300 gives 165 for the
        // cells and (165 - 8) / 3, about 52.3, for each.
        var cell = (cellsWidth - (ValuesPerGroup - 1) * 4) / ValuesPerGroup;
        var labels = new UiLabel[ValuesPerGroup];
        for (var i = 0; i < ValuesPerGroup; i++)
        {
            // Positions are centres, hence the half cell. With an inner width of 300 they are
            // about 11.2, 67.5 and 123.8, and the last cell ends at 150, the inner right edge.
            var at = new Vector2(inner / 2 - cellsWidth + cell / 2 + i * (cell + 4), y);
            UiFactory.Sprite(parent, "Cell", "panel_small", cell, 26, Theme.PanelRaised, 8).Transform.LocalPosition = at;
            labels[i] = UiFactory.Label(parent, "Value", MatchPreparationView.Hidden, Theme.FontSmall, Theme.TextMuted.WithAlpha(0.35f), true,
                UiLabel.HAlign.Center, cell - 2, 20, 9);
            labels[i].Transform.LocalPosition = at;
        }
        return labels;
    }
}
