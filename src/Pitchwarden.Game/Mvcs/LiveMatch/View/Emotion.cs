namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>The emotion messages; the member name is the text sent and the key the receiver shows.</summary>
public enum Emotion
{
    screen_live_match_emotion_btn1 = 0,
    screen_live_match_emotion_btn2 = 1,
    screen_live_match_emotion_btn3 = 2,
    screen_live_match_emotion_btn4 = 3,
    screen_live_match_emotion_btn5 = 4,
}
