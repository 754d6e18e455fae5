using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>Names the emotion of an emotion button.</summary>
public class EmotionButtonClickHandler : Behaviour
{
    public Emotion emotionToSend;
}
