using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// Fills the youth player list and keeps the stays counting: the rows are drawn again at each tick of the first
/// youth player (a second without a tick length). Signing and dismissing ask first.
/// </summary>
public class YouthPlayerListMediator : Mediator
{
    public const float AfterTickSeconds = 0.2f;

    [Inject] public YouthPlayerListView view { get; set; } = null!;
    [Inject] public YouthPlayersUpdatedSignal ypsUpdatedSignal { get; set; } = null!;
    [Inject] public IModel<YouthPlayerVO> ypsModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ApplyPerkSignal applyPerkSignal { get; set; } = null!;
    [Inject] public BuyYouthPlayerSignal signSignal { get; set; } = null!;
    [Inject] public DismissYouthPlayerSignal removeSignal { get; set; } = null!;

    private Routine? observeLoyalty;
    private CurrencyFormatter? cf;
    private bool registered;

    public override void OnRegister()
    {
        registered = true;
        ypsUpdatedSignal.AddListener(Render);
        view.applyPerkSignal.AddListener(OnApply);
        view.signYouthplayerSignal.AddListener(OnSign);
        view.removeYouthplayerSignal.AddListener(OnRemove);
        Render(ypsModel.GetAll());
    }

    protected override void OnEnable()
    {
        if (registered && ypsModel != null) Render(ypsModel.GetAll());
    }

    public override void OnRemove()
    {
        StopRefresh();
        ypsUpdatedSignal.RemoveListener(Render);
        view.applyPerkSignal.RemoveListener(OnApply);
        view.signYouthplayerSignal.RemoveListener(OnSign);
        view.removeYouthplayerSignal.RemoveListener(OnRemove);
    }

    private void Render(List<YouthPlayerVO> list)
    {
        view.SetNoYouthPlayersLabelActive(list.Count == 0);
        if (GameObject.IsDestroyed || !GameObject.ActiveInHierarchy) return;
        StopRefresh();
        observeLoyalty = StartRoutine(Refresh(list));
    }

    private void StopRefresh()
    {
        try
        {
            if (observeLoyalty != null) StopRoutine(observeLoyalty);
        }
        catch (Exception e)
        {
            Log.Error("Cannot stop the youth players' refresh: " + e.Message);
        }
        observeLoyalty = null;
    }

    /// <summary>Seconds until the rows are drawn again: just past the first youth player's next tick.</summary>
    public static float NextRefreshSeconds(YouthPlayerVO first, long now)
    {
        if (first.tickDuration <= 0) return 1;
        var t = first.startTimeStamp;
        if (t < now) t += ((now - t) / first.tickDuration + ((now - t) % first.tickDuration == 0 ? 0 : 1)) * first.tickDuration;
        return (t - now) / 1000f + AfterTickSeconds;
    }

    private IEnumerator Refresh(List<YouthPlayerVO> list)
    {
        if (list.Count == 0)
        {
            view.Data = list;
            yield break;
        }
        while (true)
        {
            var wait = NextRefreshSeconds(list[0], GameTimer.Now);
            view.Data = list;
            yield return new WaitForSeconds(wait);
        }
    }

    private void OnApply(AcademyPerkVO perk, YouthPlayerVO yp) => applyPerkSignal.Dispatch(clubModel.MyClub, yp, perk);

    private void OnSign(YouthPlayerVO yp)
    {
        cf ??= new CurrencyFormatter();
        var question = Localization.Format("dialog_body_sign_youthplayer", yp.lastName, cf.Format((long)yp.salary), yp.contractDuration)
            ?? "dialog_body_sign_youthplayer";
        UiMessageFactory.ShowDefaultDecisionMessage(question, DialogTexts.Get("dialog_headling_sign_youthplayer"),
            () => signSignal.Dispatch(clubModel.MyClub, yp), null);
    }

    private void OnRemove(YouthPlayerVO yp)
    {
        var question = Localization.Format("dialog_body_dismiss_youthplayer", yp.lastName) ?? "dialog_body_dismiss_youthplayer";
        UiMessageFactory.ShowDefaultDecisionMessage(question, DialogTexts.Get("dialog_headling_dismiss_youthplayer"), () => removeSignal.Dispatch(yp), null);
    }
}
