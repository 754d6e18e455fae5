using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Desktop;

/// <summary>
/// What the window shows when the embedded server cannot start on the player's data: what happened, where the
/// player's files are, and the ways on. A damaged saved game offers its last good copy, a new game or quit; a
/// database that cannot be written or a full disk can be tried again once mended; a damaged installation can only
/// be left. Headless starts print <see cref="HeadlessText"/> instead and end with exit code 3.
/// </summary>
public static class StartProblemScreen
{
    public const string SceneName = "start-problem";
    public const int ExitCode = 3;
    public const string LastGoodCopyText = "Last good copy";
    public const string NewGameText = "New game";
    public const string TryAgainText = "Try again";
    public const string QuitText = "Quit";
    public const string NoCopyTooltip = "No good copy was kept yet: a copy is made at each start whose check passes";

    private static StartProblem? _problem;
    private static Action? _startAgain;

    public static string Headline(StartProblem problem) => problem.Kind switch
    {
        StartProblemKind.DamagedDatabase => "Your saved game is damaged",
        StartProblemKind.UnwritableDatabase => "Your saved game cannot be written",
        StartProblemKind.DiskFull => DiskFull.Message,
        _ => "The game needs to be reinstalled",
    };

    /// <summary>The text of a headless start: the message and what a next start will do.</summary>
    public static string HeadlessText(StartProblem problem)
    {
        var text = problem.Message;
        if (problem.Kind != StartProblemKind.DamagedDatabase) return text;
        text += " The next start begins a new game";
        if (problem.LastGoodCopy != null && problem.DatabasePath != null)
            text += $"; to go back to the last good copy instead, copy {problem.LastGoodCopy} to {problem.DatabasePath} before it";
        return text + ".";
    }

    /// <summary>
    /// Shows the problem in the window. <paramref name="startAgain"/> starts the server and the game's scene; when
    /// it meets a problem again, that one is shown.
    /// </summary>
    public static void Show(StartProblem problem, Action startAgain)
    {
        _problem = problem;
        _startAgain = startAgain;
        if (!SceneManager.IsRegistered(SceneName)) SceneManager.Register(SceneName, _ => Build());
        SceneManager.Load(SceneName);
    }

    private static void Build()
    {
        var problem = _problem!;
        var ui = new GameObject("StartProblem");
        ui.AddComponent(new UiRoot { ClearColour = Theme.Background });
        ui.AddComponent(new UiCamera());

        const float width = 820, height = 420;
        var card = UiFactory.Card(ui, "Card", width, height, Theme.Panel);
        // the root's origin is the middle of the screen, y pointing up
        var icon = UiFactory.Sprite(card.GameObject, "Icon", "circle", 56, 56,
            problem.Kind == StartProblemKind.DamagedContent ? Theme.Error : Theme.Highlight, 2);
        icon.Transform.LocalPosition = new Vector2(0, height / 2 - 64);
        var mark = UiFactory.Label(icon.GameObject, "Mark", "!", Theme.FontTitle, Theme.TextOnHighlight, true, UiLabel.HAlign.Center, 56, 56, 3);
        mark.Transform.LocalPosition = Vector2.Zero;

        var headline = UiFactory.Label(card.GameObject, "Headline", Headline(problem), Theme.FontTitle, Theme.Text, true,
            UiLabel.HAlign.Center, width - 8 * Theme.Spacing, 44, 2);
        headline.Transform.LocalPosition = new Vector2(0, height / 2 - 130);

        var body = UiFactory.Label(card.GameObject, "Body", problem.Message + Offer(problem), Theme.FontBody, Theme.TextMuted, false,
            UiLabel.HAlign.Center, width - 10 * Theme.Spacing, 150, 2);
        body.OverflowMethod = UiLabel.Overflow.ShrinkContent;
        body.MaxLines = 6;
        body.Transform.LocalPosition = new Vector2(0, height / 2 - 215);

        var buttons = Buttons(problem);
        const float buttonWidth = 220;
        float gap = 2 * Theme.Spacing;
        var rowWidth = buttons.Count * buttonWidth + (buttons.Count - 1) * gap;
        for (var i = 0; i < buttons.Count; i++)
        {
            var (text, style, action, whyNot) = buttons[i];
            var x = -rowWidth / 2 + buttonWidth / 2 + i * (buttonWidth + gap);
            var y = -height / 2 + 56;
            var button = UiFactory.Button(card.GameObject, text, text, buttonWidth, Theme.ControlHeight, style, action);
            UiTransform.Of(button.GameObject).LocalPosition = new Vector2(x, y);
            if (whyNot == null) continue;
            button.IsEnabled = false;
            if (button.GameObject.GetComponentInChildren<UiLabel>() is { } label) label.Color = Theme.TextDisabled;
            // a disabled button takes no pointer, so the tip hangs on a hit area behind it
            var hit = UiFactory.Widget(card.GameObject, text + "Why", buttonWidth, Theme.ControlHeight);
            hit.Transform.LocalPosition = new Vector2(x, y);
            hit.GameObject.AddComponent(new UiCollider());
            hit.GameObject.AddComponent(new UiTooltip { Text = whyNot });
        }
        Log.Info($"The start problem shows: {Headline(problem)}; choices: {string.Join(", ", buttons.Select(b => b.Text + (b.WhyNot != null ? " (disabled)" : "")))}");
    }

    private static string Offer(StartProblem problem) => problem.Kind switch
    {
        StartProblemKind.DamagedDatabase => problem.LastGoodCopy != null
            ? " You can go back to the last good copy, kept at the last start, start a new game, or quit."
            : " You can start a new game or quit.",
        // the other messages say themselves what to mend before trying again
        _ => "",
    };

    private static List<(string Text, UiFactory.ButtonStyle Style, Action Action, string? WhyNot)> Buttons(StartProblem problem)
    {
        var list = new List<(string, UiFactory.ButtonStyle, Action, string?)>();
        if (problem.Kind == StartProblemKind.DamagedDatabase)
        {
            list.Add((LastGoodCopyText, UiFactory.ButtonStyle.Primary, () => Later(() => RestoreAndStart(problem)),
                problem.LastGoodCopy == null ? NoCopyTooltip : null));
            list.Add((NewGameText, UiFactory.ButtonStyle.Secondary, () => Later(() => Start("a new game")), null));
        }
        else if (problem.Kind != StartProblemKind.DamagedContent)
            list.Add((TryAgainText, UiFactory.ButtonStyle.Primary, () => Later(() => Start("again")), null));
        // alone it is the way on, not a way out beside others
        list.Add((QuitText, list.Count == 0 ? UiFactory.ButtonStyle.Secondary : UiFactory.ButtonStyle.Ghost, () => Engine.Quit(), null));
        return list;
    }

    // The screen is replaced by what the press starts: not from inside the press of one of its own buttons.
    private static void Later(Action action) => Engine.StartRoutine(Routine.NextFrame(action));

    private static void RestoreAndStart(StartProblem problem)
    {
        try
        {
            if (problem.DatabasePath == null || problem.LastGoodCopy == null
                || !DatabaseCheck.RestoreLastGoodCopy(problem.DatabasePath, problem.LastGoodCopy))
            {
                Log.Warning("There is no last good copy to go back to");
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Exception("Going back to the last good copy failed", e);
            Show(new StartProblem(StartProblemKind.UnwritableDatabase,
                $"The last good copy could not be put in place: {e.Message}", problem.DatabasePath, inner: e), _startAgain!);
            return;
        }
        Start("from the last good copy");
    }

    private static void Start(string how)
    {
        Log.Info($"The player starts {how}");
        var startAgain = _startAgain!;
        try { startAgain(); }
        catch (StartProblem again) { Show(again, startAgain); }
    }
}
