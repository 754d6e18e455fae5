/*
 * Decides whether the club preparation sequence can start, testing money, then the club, then its
 * preparation instance. An instance already held goes straight to Check; otherwise a signal
 * listener and a timer compete, and whichever comes first removes the other before answering.
 * WaitReason applies the same match lock as Check, but none of the other conditions.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// A preparation can be paid, none runs, the trained effects are not full yet and the next match does not lock
/// it. Waits for the club's preparation when it is not loaded; without it in time, or without its effects, refuses.
/// </summary>
public class TutorialSequenceClubPreparationValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder), ITutorialSequenceWait
{
    public const int Price = 30;
    public const float DoneValue = 90;
    public const string BlockedKey = "dialog_message_clubpreparation_blocked_before_match_tutorial_decision";
    public const string WaitKey = "tutorial_waiting_clubpreparation_locked_before_match";

    public override void Validate(Action<string?, string?> callback)
    {
        // A player who is not loaded counts as having 0, so this refuses too.
        if (PremiumMoney < Price)
        {
            Refuse(callback, "dialog_headline_not_enough_currency2_for_tutorual", "dialog_message_not_enough_currency2_skip_tutorial_decision");
            return;
        }
        var clubs = Get<IClubModel>();
        if (!clubs.HasMyClub || clubs.MyClub.id is not { } clubId)
        {
            // The same text serves as error and as skip text, so the sequence can still be
            // skipped.
            Refuse(callback, BlockedKey, BlockedKey);
            return;
        }
        var club = clubs.MyClub;
        if (Get<IClubPreparationInstanceModel>().Get(clubId) is { } held)
        {
            Check(held, callback);
            return;
        }
        var updated = Get<ClubPreparationInstanceUpdatedSignal>();
        var wait = new ValidatorWait(callback);
        var deadline = GameTimer.Now + MaxWaitMs;
        void OnInstance(ClubPreparationInstanceVO instance)
        {
            // The signal may bring another club's instance; that one is ignored and the wait goes
            // on. The id is compared as well, since the same club may arrive as a different
            // object.
            if (!ReferenceEquals(instance.club, club) && instance.club?.id != clubId) return;
            updated.RemoveListener(OnInstance);
            // Takes the same deadline and wait object the timer was added with.
            GameTimer.RemoveTimer(deadline, wait);
            Check(instance, wait.Answer);
        }
        updated.AddListener(OnInstance);
        GameTimer.AddTimer<ValidatorWait>(deadline, w =>
        {
            // Removed before refusing, so that an instance arriving after the 10 seconds cannot
            // answer again.
            updated.RemoveListener(OnInstance);
            w.Answer(Text(BlockedKey), Text(BlockedKey));
        }, wait);
    }

    /// <summary>
    /// Shared by the immediate and the delayed path. The order decides which reason the manager
    /// reads: a running preparation first, then the effects, then the match lock.
    /// </summary>
    private void Check(ClubPreparationInstanceVO instance, Action<string?, string?> callback)
    {
        if (!instance.isFinished)
        {
            Refuse(callback, "dialog_headline_club_preparation_allready_active", "dialog_headline_club_preparation_allready_active_decision");
            return;
        }
        foreach (var effect in new[] { ClubPreparationOption.shortPassing, ClubPreparationOption.ballPosession, ClubPreparationOption.pressing })
        {
            if (!instance.effects.TryGetValue(effect, out var option))
            {
                Refuse(callback, BlockedKey, BlockedKey);
                return;
            }
            // One full effect is enough to refuse: with values of 40, 90 and 10 the loop stops at
            // the second.
            if (ClubPreparationUtil.CalculateCurrentValue(instance, option) >= DoneValue)
            {
                Refuse(callback, "dialog_headline_club_preparation_allready_done", "dialog_headline_club_preparation_allready_done_decision");
                return;
            }
        }
        if (LockedBeforeMatch) Refuse(callback, BlockedKey, BlockedKey);
        else Pass(callback);
    }

    // the refusal's own rule, so that the button waits exactly as long as the check would refuse
    private bool LockedBeforeMatch => BlockedByNextMatch(NextMatch, Get<IClubPreparationConfigurationModel>().Config?.preMatchLockedInterval ?? 0);

    /// <summary>
    /// Without a loaded configuration the interval counts as 0, which still locks from 100 seconds
    /// before kick-off until the match is finished.
    /// </summary>
    public string? WaitReason() => LockedBeforeMatch ? Text(WaitKey) : null;
}
