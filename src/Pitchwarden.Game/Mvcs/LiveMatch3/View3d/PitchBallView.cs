using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>Draws the replay's ball and its shadow where the ball is, at its size.</summary>
public class PitchBallView : Behaviour
{
    public LiveMatchBall3DNew? ball;
    public UiSprite? shadow;
    private UiSprite? _sprite;
    private float _size, _shadowSize;

    protected override void Awake()
    {
        _sprite = GetComponent<UiSprite>();
        _size = _sprite?.Width ?? 0;
        _shadowSize = shadow?.Width ?? 0;
    }

    protected override void LateUpdate()
    {
        if (ball?.GameObject.GetComponentInParent<LiveMatchPitchNew>() is not { } pitch) return;
        pitch.Place(GameObject, ball.position);
        // the ball is drawn at its size relative to the near touchline's 0.4
        if (_sprite != null) _sprite.Width = _sprite.Height = _size * ball.scale / 0.4f;
        if (shadow == null) return;
        pitch.Place(shadow.GameObject, ball.shadowPosition);
        shadow.Width = _shadowSize * ball.shadowScale / (0.4f / 1.8f);
    }
}
