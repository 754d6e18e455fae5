/*
 * Drives one slot's training panel, whose state UpdateTrainingInstance works out anew whenever
 * Data or Balancing is set. The panel is filled only once both are there; isFinished and
 * justFinished then choose between the running view, the result and the lock. The result is a
 * chain of routines: NewTrainingSequence waits for AnimateTrainingEffect, then for
 * ShowLevelUpEffect, and shows the lock last. The fields finishTraining and trainigEffectAnimation
 * hold these routines, and a later update checks them so as not to cut the result short.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>
/// The training bound to a slot: while it runs its effect preview and the instant-finish price; once finished just
/// now the result (the grade fading in, then the strength rising by one wrap of the level bar and, for migrated
/// players, a hint about the potential); after that the locked state until the slot is freed.
/// </summary>
public class TrainingInstanceRenderer : Behaviour, IRenderer<TrainingInstanceVO>
{
    public const string TRAINING_SUCCESS_BASENAME = "TrainingResult";
    /// <summary>
    /// The index is the trainingsSuccess value, so the order matters: 0 gives C and 2 gives A.
    /// TrainingScreen.RegisterIcons walks the same array to register the sprites.
    /// </summary>
    public static readonly string[] TRAINING_SUCCESS_EXTENSIONNAME = ["C", "B", "A"];
    /// <summary>
    /// Alpha gained per second: at 0.5 the fade takes about two seconds, then GradeHold keeps the
    /// grade for three more.
    /// </summary>
    public const float FadeSpeed = 0.5f;
    public const float GradeHold = 3f;
    public const float LevelUpWait = 1f;

    public LocalizedLabel? headline;
    public UITrainingEffects? trainingEffects;
    public GameObject? locked;
    public UiSprite? trainingsSuccessSprite;
    public GameObject? finishInistant;
    public UiLabel? finishInstantCost;
    public GameObject? levelUp;
    public UiProgressBar? levelProgressCurrent;
    public UiProgressBar? levelProgressUpdate;
    public UiLabel? previousLevel;
    public UiLabel? nextLevel;
    public LocalizedLabel? trainingSuccessHint;
    public GameObject? lockedBackground;

    private TrainingInstanceVO? _data;
    private FieldPlayerBalancingVO? _balancing;
    public Routine? finishTraining;
    public Routine? trainigEffectAnimation;

    public TrainingInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            UpdateTrainingInstance();
        }
    }

    public FieldPlayerBalancingVO? Balancing
    {
        get => _balancing;
        set
        {
            _balancing = value;
            // A balancing that arrives after the data completes the update that had stopped for
            // want of it.
            if (_data != null) UpdateTrainingInstance();
        }
    }

    public void UpdateTrainingInstance()
    {
        if (_data == null)
        {
            trainingsSuccessSprite?.GameObject.SetActive(false);
            finishInistant?.SetActive(false);
            locked?.SetActive(false);
            GameObject.SetActive(false);
            return;
        }
        if (finishInstantCost != null) finishInstantCost.Text = _data.prematureFinishCost.ToString(CultureInfo.InvariantCulture);
        // The price is written before this exit, so it is current even without a balancing; the
        // rest of the panel keeps its state until one is set.
        if (_balancing == null) return;
        // Activation has to come before the sequence starts, because ShowTrainingsSuccess plays
        // the fade only while IsActiveAndEnabled holds.
        GameObject.SetActive(true);
        Headline();
        var player = _data.fieldPlayer;
        if (!_data.isFinished)
        {
            finishInistant?.SetActive(true);
            if (_data.training != null) trainingEffects?.ShowTrainingPreview(_data.training, player);
            SetLevel(player);
            locked?.SetActive(false);
            lockedBackground?.SetActive(false);
            levelUp?.SetActive(false);
            trainingEffects?.GameObject.SetActive(true);
            headline?.GameObject.SetActive(true);
            trainingsSuccessSprite?.GameObject.SetActive(false);
            return;
        }
        finishInistant?.SetActive(false);
        if (_data.justFinished)
        {
            // Another update while justFinished still holds stops the sequence and plays it from
            // its beginning.
            StopRoutine(finishTraining);
            finishTraining = StartRoutine(NewTrainingSequence(_data));
        }
        else if (finishTraining is not { IsRunning: true } && trainigEffectAnimation is not { IsRunning: true })
        {
            // Reached only when neither routine runs; during the result an update changes nothing
            // here, and the sequence shows the lock itself.
            ShowLocked();
            SetLevel(player);
        }
    }

    private void Headline()
    {
        if (headline == null) return;
        headline.upperCase = true;
        headline.Localize(TrainingRenderer.HeadlineKey(_data?.training));
    }

    private void ShowLocked()
    {
        lockedBackground?.SetActive(true);
        locked?.SetActive(true);
        trainingEffects?.GameObject.SetActive(false);
        headline?.GameObject.SetActive(false);
        trainingsSuccessSprite?.GameObject.SetActive(false);
    }

    private void SetLevel(FieldPlayerVO? player)
    {
        // The cast drops the fraction, so a strength of 12.8 reads 12.
        if (previousLevel != null && player != null) previousLevel.Text = ((int)player.strength).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Clearing the field matters, since UpdateTrainingInstance and NewTrainingSequence both test
    /// it for a running fade.
    /// </summary>
    protected override void OnDisable()
    {
        if (trainigEffectAnimation == null) return;
        trainingsSuccessSprite?.GameObject.SetActive(false);
        StopRoutine(trainigEffectAnimation);
        trainigEffectAnimation = null;
    }

    /// <summary>
    /// A grade outside the array gives an empty name instead of an index error.
    /// </summary>
    public static string GradeSprite(int trainingsSuccess) =>
        trainingsSuccess >= 0 && trainingsSuccess < TRAINING_SUCCESS_EXTENSIONNAME.Length
            ? TRAINING_SUCCESS_BASENAME + TRAINING_SUCCESS_EXTENSIONNAME[trainingsSuccess] : "";

    private IEnumerator NewTrainingSequence(TrainingInstanceVO instance)
    {
        trainingEffects?.GameObject.SetActive(false);
        trainingsSuccessSprite?.GameObject.SetActive(false);
        ShowTrainingsSuccess(instance);
        // ShowTrainingsSuccess has just started the fade if there is a grade and the panel is
        // active; otherwise one frame passes and the level bar follows directly.
        if (trainigEffectAnimation is { IsRunning: true }) yield return trainigEffectAnimation;
        else yield return null;
        trainingsSuccessSprite?.GameObject.SetActive(false);
        levelUp?.SetActive(true);
        trainingSuccessHint?.GameObject.SetActive(false);
        // Without a player the end falls back to the initial strength, so the bar stands still.
        yield return StartRoutine(ShowLevelUpEffect(instance.initialStrength, instance.fieldPlayer?.strength ?? instance.initialStrength, LevelUpWait, instance.fieldPlayer));
        yield return new WaitForSeconds(1);
        lockedBackground?.SetActive(true);
        locked?.SetActive(true);
        headline?.GameObject.SetActive(false);
        // With the field empty, later updates may go to ShowLocked again.
        finishTraining = null;
    }

    private void ShowTrainingsSuccess(TrainingInstanceVO instance)
    {
        if (trainingsSuccessSprite == null || instance.trainingsSuccess == TrainingInstanceVO.NoGrade)
        {
            trainingsSuccessSprite?.GameObject.SetActive(false);
            return;
        }
        trainingsSuccessSprite.SpriteName = GradeSprite(instance.trainingsSuccess);
        trainingsSuccessSprite.GameObject.SetActive(true);
        if (IsActiveAndEnabled) trainigEffectAnimation = StartRoutine(AnimateTrainingEffect(FadeSpeed));
    }

    private IEnumerator AnimateTrainingEffect(float speed)
    {
        // Not null here, because ShowTrainingsSuccess returns before starting this routine when
        // the sprite is missing.
        var sprite = trainingsSuccessSprite!;
        sprite.GameObject.SetActive(true);
        sprite.Alpha = 0;
        while (sprite.Alpha < 1)
        {
            sprite.Alpha = Math.Min(1, sprite.Alpha + speed * Time.DeltaTime);
            yield return null;
        }
        sprite.Alpha = 1;
        yield return new WaitForSeconds(GradeHold);
        sprite.GameObject.SetActive(false);
        trainigEffectAnimation = null;
    }

    /// <summary>The bar's run: the fractions of both strengths, one level added when the end's fraction is below the start's.</summary>
    public static (float From, float To) LevelRange(float start, float end)
    {
        // From 12.8 to 13.1 the fractions are 0.8 and 0.1; the end is below the start, so it
        // becomes 1.1 and the bar wraps once. From 12.2 to 12.6 it simply runs from 0.2 to 0.6.
        var from = start > 1 ? start - MathF.Truncate(start) : start;
        var to = end > 1 ? end - MathF.Truncate(end) : end;
        if (to < from) to += 1;
        return (from, to);
    }

    /// <summary>The two level labels while the bar stands at v.</summary>
    public static (int Previous, int Next) LevelLabels(float start, float v)
    {
        // With start 12.8, v = 0.9 gives 12 and 13, while v = 1.1 has passed the wrap and gives 13
        // and 14.
        var previous = (int)MathF.Truncate(v) + (int)start;
        return (previous, previous + 1);
    }

    private IEnumerator ShowLevelUpEffect(float start, float end, float waitBeforeStart, FieldPlayerVO? player)
    {
        var (from, to) = LevelRange(start, end);
        SetLabels(LevelLabels(start, 0));
        if (levelProgressUpdate != null) levelProgressUpdate.Value = to;
        if (levelProgressCurrent != null) levelProgressCurrent.Value = from;
        yield return new WaitForSeconds(waitBeforeStart);
        var shown = 0;
        // t counts seconds, so the run takes about one second whatever the distance.
        for (var t = 0f; t <= 1; t += Time.DeltaTime)
        {
            var v = from + (to - from) * Math.Clamp(t, 0, 1);
            if ((int)v != shown)
            {
                shown = (int)v;
                SetLabels(LevelLabels(start, v));
            }
            if (levelProgressCurrent != null) levelProgressCurrent.Value = v % 1;
            // For a run from 0.8 to 1.1 the target bar is given 1.1 until v passes 1, then 0.1, so
            // that it wraps together with the current bar.
            if (levelProgressUpdate != null) levelProgressUpdate.Value = v > 1 ? to % 1 : to;
            yield return new WaitForEndOfFrame();
        }
        if (player is { isMigrated: true } && Hint(player, _balancing) is { } key)
        {
            trainingSuccessHint?.Localize(key, player.lastName);
            trainingSuccessHint?.GameObject.SetActive(true);
            yield return new WaitForSeconds(2 * waitBeforeStart);
        }
        else trainingSuccessHint?.GameObject.SetActive(false);
    }

    /// <summary>The hint for a player near or far from his potential, or none between.</summary>
    public static string? Hint(FieldPlayerVO player, FieldPlayerBalancingVO? balancing)
    {
        // The threshold is a percentage: 95 is compared as 0.95. It is tested first, so it wins if
        // both conditions hold, and without a balancing only the lower hint is possible.
        var r = player.strength / player.potential;
        if (balancing != null && r >= balancing.potentialReachedThreshold / 100f) return "body_training_hint_potential_reached_template";
        if (r <= 0.7f) return "body_training_hint_potential_not_reached_template";
        return null;
    }

    private void SetLabels((int Previous, int Next) labels)
    {
        if (previousLevel != null) previousLevel.Text = labels.Previous.ToString(CultureInfo.InvariantCulture);
        if (nextLevel != null) nextLevel.Text = labels.Next.ToString(CultureInfo.InvariantCulture);
    }
}
