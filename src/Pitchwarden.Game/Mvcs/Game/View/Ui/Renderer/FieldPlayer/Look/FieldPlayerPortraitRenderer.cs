/*
 * Renders a player's portrait into a texture owned by this widget, using the character and camera
 * that all portraits share. Setting Data, starting, being enabled and regaining focus all lead to
 * Queue, which puts the widget in a static queue. The Drain routine takes entries out at the end
 * of frames and calls RenderNow. That method dresses the character, draws it once and hides it
 * again, so the next widget can borrow it.
 */
using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// One player's portrait: at the end of a frame the shared character is dressed as him and photographed once into
/// this widget's own texture. Renderings queue behind each other, one per frame, so a long list never stalls.
/// </summary>
public sealed class FieldPlayerPortraitRenderer : Behaviour, IRenderer<FieldPlayerVO>
{
    private static readonly Queue<FieldPlayerPortraitRenderer> Pending = new();
    /// <summary>
    /// Shared by all portraits, so the limit of one rendering per frame holds even if two drains
    /// overlap.
    /// </summary>
    private static int _lastRenderFrame = -1;
    private static Routine? _driver;

    public TextureHandle? target;
    public UiTexture? ui;
    public bool isStarted;
    public bool useSecondaryCam;
    private FieldPlayerVO? _fieldPlayer;
    private Camera3D? _portraitCam;
    private FieldPlayer3dModifier? _modifier;
    /// <summary>
    /// True while this widget waits in the queue. The player is read only when its turn comes, so a
    /// change made meanwhile needs no second entry.
    /// </summary>
    private bool _queued;

    /// <summary>Real seconds of the last portrait rendering (look applied, camera drawn).</summary>
    public static double LastRenderSeconds { get; private set; }

    /// <summary>
    /// Kept after the first successful lookup, so changing useSecondaryCam later has no effect on
    /// this widget.
    /// </summary>
    public Camera3D? portraitCam => _portraitCam ??= useSecondaryCam ? FieldPlayer3dFactory.Get2ndCamera() : FieldPlayer3dFactory.GetCamera();
    public FieldPlayer3dModifier? modifier => _modifier ??= FieldPlayer3dFactory.GetModifier();

    public FieldPlayerVO? Data
    {
        get => _fieldPlayer;
        set
        {
            _fieldPlayer = value;
            Render();
        }
    }

    protected override void Start()
    {
        ui ??= GetComponent<UiTexture>();
        isStarted = true;
        Render();
    }

    protected override void OnEnable()
    {
        // The first enabling comes before Start and is ignored; Start does the first rendering
        // itself.
        if (isStarted && _fieldPlayer != null) Queue();
    }

    /// <summary>The portrait is drawn again when the window regains its focus.</summary>
    public void OnApplicationFocus(bool focused)
    {
        if (focused && isStarted && _fieldPlayer != null && GameObject.ActiveInHierarchy) Queue();
    }

    private void Render()
    {
        // Data set before Start is only stored, as ui may not be known yet.
        if (!isStarted) return;
        if (_fieldPlayer == null)
        {
            ui?.GameObject.SetActive(false);
            return;
        }
        ui?.GameObject.SetActive(true);
        if (GameObject.ActiveInHierarchy) Queue();
    }

    private void Queue()
    {
        if (_queued) return;
        _queued = true;
        Pending.Enqueue(this);
        // When no drain is running, the widget queuing now hosts a new one, which also serves the
        // entries still waiting.
        if (_driver is not { IsRunning: true }) _driver = StartRoutine(Drain());
    }

    // The first queued renderer drives the queue: one portrait at each frame's end.
    private static IEnumerator Drain()
    {
        while (Pending.Count > 0)
        {
            yield return WaitForEndOfFrame.Instance;
            // Something was already drawn in this frame. Nothing is dequeued yet, so the entry
            // waits for the next turn.
            if (_lastRenderFrame == Time.FrameCount) continue;
            var next = Pending.Dequeue();
            // Cleared even if the entry is then skipped, so the widget can queue again later.
            next._queued = false;
            if (next.GameObject.IsBeingDestroyed || next._fieldPlayer == null) continue;
            _lastRenderFrame = Time.FrameCount;
            next.RenderNow();
        }
    }

    private void RenderNow()
    {
        var character = FieldPlayer3dFactory.GetCharacter();
        var cam = portraitCam;
        if (character == null || cam == null || _fieldPlayer == null) return;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        if (target == null)
        {
            // The size is read once, at the first rendering, with 128 in place of a missing widget
            // and 8 as the least. The texture is reused for later players.
            int w = Math.Max(8, (int)(ui?.Width ?? 128)), h = Math.Max(8, (int)(ui?.Height ?? 128));
            target = Graphics3D.Renderer.CreateRenderTarget(w, h);
            if (ui != null) ui.Texture = target;
        }
        character.GameObject.SetActive(true);
        var m = character.Modifier;
        m.Data = _fieldPlayer;
        // Must follow the Data assignment, which sets a seeded body size. The fixed scale gives
        // all portraits from the same camera the same framing.
        if (cam.GameObject.Name == FootballerCharacter3D.CameraCloseUp) m.scaleBase.localScale = Vector3.One;
        else if (cam.GameObject.Name == FootballerCharacter3D.CameraCloseUpTraining) m.scaleBase.localScale = new Vector3(0.98f);
        character.Sync();
        character.StandStill();
        // The camera is shared, so it is pointed at this texture for one explicit draw only, then
        // disabled and detached.
        cam.TargetTexture = target;
        cam.Enabled = true;
        cam.Render();
        cam.Enabled = false;
        cam.TargetTexture = null;
        character.GameObject.SetActive(false);
        LastRenderSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    protected override void OnDestroy()
    {
        // Detached before unloading, so the widget does not go on showing a released texture.
        if (ui != null) ui.Texture = null;
        if (target != null) Graphics3D.Renderer.UnloadTexture(target);
        target = null;
    }
}
