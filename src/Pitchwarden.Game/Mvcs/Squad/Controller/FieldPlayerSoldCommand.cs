/*
 * Handles a sale: takes the player's transfer entry away, removes him from the squad that lists
 * him, invalidates the squad dynamic of his club and, for the own squad only, shows a message. The
 * transfer entry goes first because that step is needed even when no loaded squad holds the player
 * and the command ends early.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Controller;

/// <summary>A player was sold (pushed "fieldPlayerSold"): he leaves the squad that holds him; the own squad's manager is told.</summary>
public class FieldPlayerSoldCommand : Command
{
    public const string BodyKey = "dialog_body_fieldplayer_sold";
    public const string HeadlineKey = "dialog_headline_fieldplayer_sold";

    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;
    [Inject] public ITransferModel transferModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;

    public override void Execute()
    {
        transferModel.RemoveTransfer(fieldPlayer);
        var squad = squadModel.GetSquadByFieldPlayer(fieldPlayer);
        if (squad == null) return;
        // Read before the removal, because RemoveFromSquad dispatches a signal and its listeners
        // run first.
        var club = fieldPlayer.club;
        squadModel.RemoveFromSquad(fieldPlayer, squad);
        squadUpdatedSignal.Dispatch(squad);
        squadDynamicModel.Invalidate(club);
        if (!ReferenceEquals(squad, squadModel.MySquad)) return;
        // An empty or missing translation falls back to the key, so the dialog never has a blank
        // body.
        var body = Localization.Format(BodyKey, fieldPlayer.name) is { Length: > 0 } text ? text : BodyKey;
        UiMessageFactory.ShowDefaultErrorMessage(body, DialogTexts.Get(HeadlineKey), null, false);
    }
}
