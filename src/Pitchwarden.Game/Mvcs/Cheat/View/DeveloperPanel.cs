/*
 * Lays out a card with the cheat buttons in two columns above one wide wipe button, and wires them
 * to the methods of the DeveloperOptions passed in or created here. The card's height is computed
 * first from the number of cheats. Title, note and grid are then placed down from the top edge and
 * the wipe button up from the bottom edge, as offsets from the card's centre.
 */
using System.Numerics;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Cheat.View;

/// <summary>The developers' panel: every cheat and the preference wipe. Built only in a development build.</summary>
public static class DeveloperPanel
{
    public const string TemplateName = "developer";
    private const float ButtonWidth = 260;

    /// <summary>The panel, or none outside a development build.</summary>
    public static GameObject? Build(GameObject parent, DeveloperOptions? options = null)
    {
        if (!BuildInfo.IsDevelopmentBuild) return null;
        options ??= new DeveloperOptions();
        var s = Theme.Spacing;
        (string Text, Action Run)[] cheats =
        [
            ("+500 coins", options.CheatCoins), ("+5 M budget", options.CheatBudget),
            ("Reset friendly match", options.ResetFriendlyMatch), ("Jump to season end", options.JumpToSeasonEnd),
            ("Reset tutorial", options.ResetTutorial), ("Finish tutorial", options.FinishTutorial),
            ("Unlock tactics", options.UnlockTactics), ("Join the Euro Cup", options.JoinCup), ("Raise achievements", options.Achievements),
            ("Reset account", options.ResetDatabase),
        ];
        // Rounds up so that an odd last cheat still gets a row: ten cheats give 5 rows, eleven
        // would give 6.
        var rows = (cheats.Length + 1) / 2;
        var width = 2 * ButtonWidth + 5 * s;
        // The 96 is the header's share and must match the 96 that y0 subtracts below, or the grid
        // slides into the note or the wipe button.
        var height = 96 + rows * (Theme.ControlHeight + s) + 2 * s + Theme.ControlHeight + 3 * s;
        var card = UiFactory.Card(parent, "DeveloperPanel", width, height, Theme.Panel, 1);
        var go = card.GameObject;

        var title = UiFactory.Label(go, "Title", "Developer options", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, width - 6 * s, 36, 22);
        title.Transform.LocalPosition = new Vector2(0, height / 2 - 3 * s - 18);
        var note = UiFactory.Label(go, "Note", "Development build only. Cheats change your own account on the server.", Theme.FontSmall,
            Theme.TextMuted, false, UiLabel.HAlign.Left, width - 6 * s, 22, 22);
        note.Transform.LocalPosition = new Vector2(0, height / 2 - 3 * s - 48);

        var y0 = height / 2 - 96 - Theme.ControlHeight / 2f;
        for (var i = 0; i < cheats.Length; i++)
        {
            var (text, run) = cheats[i];
            var button = UiFactory.Button(go, "Cheat" + i, text, ButtonWidth, Theme.ControlHeight, UiFactory.ButtonStyle.Secondary, run);
            // Even indexes go left and odd ones right, with a gap of s between the columns. i / 2
            // is an integer division, so cheats 0 and 1 share the first row and 2 and 3 the
            // second.
            UiTransform.Of(button.GameObject).LocalPosition =
                new Vector2((i % 2 == 0 ? -1 : 1) * (ButtonWidth / 2 + s / 2f), y0 - i / 2 * (Theme.ControlHeight + s));
        }
        var wipe = UiFactory.Button(go, "DeletePreferences", "Delete stored preferences", 2 * ButtonWidth + s, Theme.ControlHeight,
            UiFactory.ButtonStyle.Danger, options.DeleteStoredPreferences);
        UiTransform.Of(wipe.GameObject).LocalPosition = new Vector2(0, -height / 2 + 3 * s + Theme.ControlHeight / 2f);
        return go;
    }
}
