using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// A player shown live and idling on the shared character through the detail camera, drawn into this widget's
/// texture before the end-of-frame portraits borrow the character: at <see cref="PosesPerSecond"/>, which is smooth
/// for an idle and spares a software renderer most of the frames. A pose is drawn when the step clock moves on
/// (<see cref="Time.StepAt"/>), so the card's other animations stepping at that rate repaint in the same frames.
/// While the window renderer finds the figure wholly covered, no pose is drawn.
/// </summary>
public sealed class LiveAvatar3D : Behaviour, IRenderer<FieldPlayerVO>
{
    public UiTexture? ui;
    public string cameraName = FootballerCharacter3D.CameraDetailView;
    private FieldPlayerVO? _data;
    private TextureHandle? _target;
    private readonly RandomAniBehaviour _idle = new();
    private readonly Dictionary<string, int> _parameters = new();
    private float _time;
    private bool _dressed;
    private System.Numerics.Vector3? _home;
    private long _drawnStep = long.MinValue;
    // the next step's pose, drawn ahead into a second target, and the step it is for
    private TextureHandle? _ahead;
    private long? _aheadFor;
    private float _stepTime;

    public const float PosesPerSecond = 20;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // a record changed in place (a look kept) is the same object: dress the character again all the same
            _dressed = false;
            if (FieldPlayer3dFactory.GetCharacter() is { } c) c.IdleID = _idle.OnStateMachineEnter(_parameters);
        }
    }

    protected override void Start() => ui ??= GetComponent<UiTexture>();

    /// <summary>
    /// A live avatar filling a card's avatar area; the scene gets a character factory when it has none.
    /// </summary>
    public static LiveAvatar3D Into(UiWidget area)
    {
        FieldPlayer3dFactory.EnsureIn(area.GameObject);
        var picture = new GameObject("LiveAvatar", area.GameObject).AddComponent(new UiTexture { Depth = area.Depth + 1 });
        picture.SetAnchor(area.GameObject);
        var live = picture.GameObject.AddComponent<LiveAvatar3D>();
        live.ui = picture;
        return live;
    }

    protected override void LateUpdate()
    {
        var character = FieldPlayer3dFactory.GetCharacter();
        var cam = character?.Camera(cameraName);
        if (_data == null || character == null || cam == null || ui == null) return;
        _time += Time.DeltaTime;
        int w = Math.Max(8, (int)ui.Width), h = Math.Max(8, (int)ui.Height);
        var fresh = _target == null || _target.Width != w || _target.Height != h;
        var step = Time.StepAt(PosesPerSecond);
        var look = fresh || !_dressed || !ReferenceEquals(character.Modifier.Data, _data);
        if (!look && Engine.Renderer.Covered(_target!))
        {
            // nothing of the figure showed (a dialog's panel over it): no pose is drawn until it shows again, and
            // then the step clock has moved on, so the pose of now is drawn at once
            _aheadFor = null;
            return;
        }
        if (!look && step == _drawnStep)
        {
            // the next step's pose, drawn in a frame that shows nothing new of it, for that step to show
            if (_aheadFor != step + 1)
            {
                if (_ahead == null || _ahead.Width != w || _ahead.Height != h)
                {
                    if (_ahead != null) Graphics3D.Renderer.UnloadTexture(_ahead);
                    _ahead = Graphics3D.Renderer.CreateRenderTarget(w, h);
                }
                Draw(character, cam, _ahead, _stepTime + 1 / PosesPerSecond);
                Graphics3D.Renderer.Flush();
                _aheadFor = step + 1;
            }
            return;
        }
        _drawnStep = step;
        _stepTime = _time;
        if (!look && _aheadFor == step && _ahead != null)
        {
            // the pose drawn ahead: shown without waiting for a drawing
            (_target, _ahead) = (_ahead, _target);
            ui.Texture = _target;
            _aheadFor = null;
            return;
        }
        _aheadFor = null;
        if (fresh)
        {
            if (_target != null) Graphics3D.Renderer.UnloadTexture(_target);
            _target = Graphics3D.Renderer.CreateRenderTarget(w, h);
            ui.Texture = _target;
        }
        if (look)
        {
            character.Modifier.Data = _data;
            character.Sync();
            _dressed = true;
        }
        Draw(character, cam, _target!, _time);
    }

    // The character's idle at a time through the camera into a target.
    private void Draw(FootballerCharacter3D character, Camera3D cam, TextureHandle target, float time)
    {
        character.GameObject.SetActive(true);
        if (!ReferenceEquals(character.Modifier.Data, _data))
        {
            character.Modifier.Data = _data;
            character.Sync();
        }
        character.Idle(time);
        // the frame follows the drawn body size, so a tall player is not cut off
        var scale = character.Modifier.scaleBase.localScale.Y;
        var ct = Transform3D.Of(cam.GameObject);
        _home ??= ct.LocalPosition;
        ct.LocalPosition = new System.Numerics.Vector3(_home.Value.X * scale, _home.Value.Y * scale, _home.Value.Z * scale);
        cam.GameObject.SetActive(true);
        cam.TargetTexture = target;
        cam.Enabled = true;
        cam.Render();
        cam.Enabled = false;
        cam.TargetTexture = null;
        character.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ui != null) ui.Texture = null;
        if (_target != null) Graphics3D.Renderer.UnloadTexture(_target);
        if (_ahead != null) Graphics3D.Renderer.UnloadTexture(_ahead);
        _target = _ahead = null;
    }
}
