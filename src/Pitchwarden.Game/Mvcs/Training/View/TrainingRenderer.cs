/*
 * Keeps a training card in step with inputs that may arrive in either order: the training through
 * Data, the player and balancing through the receivers hooked up in Awake. Each of them ends in
 * UpdatePreview, which waits for a training but passes a missing player on as null.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>One training card of a slot: its name and its effect bars for the slot's player.</summary>
public class TrainingRenderer : Behaviour, IRenderer<TrainingVO>
{
    public UITrainingEffects? trainingEffects;
    public LocalizedLabel? headline;
    private TrainingVO? _data;
    private FieldPlayerVO? _fielPlayer;

    protected override void Awake()
    {
        // The receivers must already sit on this object when it wakes, because they are looked up
        // only here.
        if (GameObject.GetComponent<FieldPlayerReciever>() is { } player) player.setFieldPlayer = SetFieldPlayer;
        if (GameObject.GetComponent<BalancingReciever>() is { } balancing) balancing.setBalancing = SetBalancing;
    }

    public TrainingVO? Data
    {
        get => _data;
        set
        {
            if (value == _data) return;
            _data = value;
            if (headline != null)
            {
                headline.upperCase = true;
                headline.Localize(HeadlineKey(value));
            }
            UpdatePreview();
        }
    }

    /// <summary>
    /// TrainingInstanceRenderer uses the same key, so a card and its bound training share one
    /// headline.
    /// </summary>
    public static string HeadlineKey(TrainingVO? training) =>
        training?.name == null ? "" : "headline_training_" + StringUtil.CamelCaseToUnderScore(training.name);

    public void SetFieldPlayer(FieldPlayerVO? player)
    {
        _fielPlayer = player;
        UpdatePreview();
    }

    /// <summary>
    /// The value is not kept; its arrival only causes a redraw.
    /// </summary>
    public void SetBalancing(FieldPlayerBalancingVO? balancing) => UpdatePreview();

    private void UpdatePreview()
    {
        if (_data != null) trainingEffects?.ShowTrainingPreview(_data, _fielPlayer);
    }
}
