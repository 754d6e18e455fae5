/*
 * Plays move templates in an endless loop for viewing by eye. Build lays out the interface and
 * pitch, reads the templates through Moves, narrows them to one when the environment variable is
 * set, and hands pitch, caption and list to a Player component. From its Start on, Player runs a
 * routine that derives template, performing side, outcome and seed from one round counter, then
 * waits until the move and its aftermath are over. Side turns a sample club into the line-up that
 * PlaySequence is given.
 */
using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>
/// Developers only: the server's move templates played one after another on the running panel's pitch between two
/// sample clubs, goals and misses in turn, each side in turn; PITCHWARDEN_SEQUENCE picks one template by its key.
/// </summary>
public static class PitchReplayScene
{
    public const string SceneName = "pitch-replay";
    public const string SequenceVariable = "PITCHWARDEN_SEQUENCE";

    public static void Build(Scene scene)
    {
        var ui = new GameObject("PitchReplay");
        ui.AddComponent(new UiRoot());
        ui.AddComponent(new UiCamera());
        UiFactory.Sprite(ui, "Backdrop", "white", 1280, 720, Theme.Background, 0).SetAnchor(ui);
        var stage = UiFactory.Group(ui, "Stage", -160, 60);
        var (pitch, _) = LiveMatchRunningTemplate.Pitch(stage);
        var caption = UiFactory.Label(ui, "Move", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 1000, 40, 40);
        caption.Transform.LocalPosition = new Vector2(0, 300);
        var moves = Moves();
        var key = Environment.GetEnvironmentVariable(SequenceVariable);
        // An unset or empty variable leaves the whole list playing. Otherwise the id's text must
        // equal the key exactly, including case, and a template without an id is dropped.
        if (!string.IsNullOrEmpty(key))
        {
            moves = moves.Where(m => m.id?.ToString() == key).ToList();
            // With no match the scene is still built; Player gets an empty list and its loop ends
            // without playing anything.
            if (moves.Count == 0) Log.Error($"{SequenceVariable}: no move template '{key}'");
        }
        ui.AddComponent(new Player { pitch = pitch, caption = caption, moves = moves });
    }

    /// <summary>
    /// Reads the templates from the program's own folder, whatever the working directory is. A
    /// missing file or a null result gives an empty list, so callers need no null check.
    /// </summary>
    private static List<LiveMatchSequenceVO> Moves()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Content", "PropertySets", "sequences.json");
        if (!File.Exists(path))
        {
            Log.Error("The move templates are not beside the program: " + path);
            return [];
        }
        return new LiveMatchSequenceDeserializer().Deserialize(GSData.FromJson(File.ReadAllText(path))) ?? [];
    }

    /// <summary>
    /// Pitch places in slot order: four at the back, four in midfield, two in front, then the
    /// keeper at the origin. X runs to both sides of the centre line and Y grows away from the
    /// keeper.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-0.75f, 0.25f), new(-0.25f, 0.2f), new(0.25f, 0.2f), new(0.75f, 0.25f), new(-0.75f, 0.5f), new(-0.25f, 0.45f),
        new(0.25f, 0.45f), new(0.75f, 0.5f), new(-0.25f, 0.75f), new(0.25f, 0.75f), new(0, 0),
    ];

    /// <summary>A sample side: eleven places of a 4-4-2 with the keeper last.</summary>
    public static MatchStateLineupVO Side(ClubVO club) =>
        new(new LineupVO { club = club, slots = Places.Select(p => (LineupSlotVO?)new LineupSlotVO { formationSlot = new FormationPositionVO { position = p } }).ToArray() }, 0);

    private sealed class Player : Behaviour
    {
        public LiveMatchPitchNew? pitch;
        public UiLabel? caption;
        public List<LiveMatchSequenceVO> moves = new();
        private readonly ClubVO _home = new() { id = "sample-home", name = "Harbour Rovers", primaryLogoColor = new Rgba(200, 40, 40, 255),
            secondaryLogoColor = Rgba.White, tertiaryLogoColor = new Rgba(250, 250, 250, 255) };
        private readonly ClubVO _guest = new() { id = "sample-guest", name = "Hill Town", isNpc = true };

        protected override void Start() => StartRoutine(Loop());

        private IEnumerator Loop()
        {
            yield return null;
            var (home, guest) = (Side(_home), Side(_guest));
            // The count is tested before the modulo below, so an empty list ends the routine
            // instead of dividing by zero.
            for (var i = 0; moves.Count > 0; i++)
            {
                var move = moves[i % moves.Count];
                // Side alternates every round and each third round is a miss, so the pattern
                // repeats after six: guest goal, home goal, guest miss, home goal, guest goal,
                // home miss.
                var instance = new LiveMatchSequenceInstanceVO
                {
                    sequence = move, homeTeamPerforms = i % 2 == 1, successful = i % 3 != 2, goalScorerName = "SCORER", assistPlayerName = "ASSIST",
                };
                if (caption != null) caption.Text = $"{move.id}  ({(instance.homeTeamPerforms ? _home.name : _guest.name)}, {(instance.successful ? "goal" : "miss")})";
                pitch!.PlaySequence(instance, home, guest, LiveMatchPitchNew.Seed(0, i));
                // Goals get a longer pause than misses: a move of 10 seconds is followed by the
                // next after 14.5 seconds for a goal and 12.8 for a miss.
                yield return new WaitForSeconds(move.sequenceDuration + 0.5f + (instance.successful ? 3.5f : 1.8f) + 0.5f);
            }
        }
    }
}
