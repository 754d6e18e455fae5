/*
 * Resolves the club to show, makes sure its players are in squadModel, then switches the menu.
 * Execute passes a club with an id straight on, and otherwise looks it up by its manager, first in
 * clubModel and then through the service. WithSquad and Open follow in that order, and a failed
 * load ends the command without a menu switch.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>Opens a screen with another club as its input, once the club and its players are held.</summary>
public class ShowSquadByClubCommand : Command
{
    [Inject] public ClubVO club { get; set; } = null!;
    [Inject] public ContentChangeData contentChangeData { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        if (club.id != null)
        {
            WithSquad(club);
            return;
        }
        // With neither an id nor a manager there is nothing to look the club up by, so the command
        // fails.
        if (club.player is not { } manager)
        {
            Fail();
            return;
        }
        if (clubModel.GetByPlayerId(manager.id) is { } held)
        {
            WithSquad(held);
            return;
        }
        clubService.LoadClub(manager, loaded =>
        {
            // Stored so that a later lookup by manager can use the held club.
            clubModel.Add(loaded);
            WithSquad(loaded);
        }, _ => Fail());
    }

    private void WithSquad(ClubVO shown)
    {
        // An empty held list counts as not loaded, so the players are requested again.
        if (squadModel.ContainsId(shown.id) && squadModel.GetById(shown.id) is { Count: > 0 })
        {
            Open(shown);
            return;
        }
        fieldPlayerService.LoadFieldPlayers(shown, players =>
        {
            squadModel.Add(players, shown.id!);
            Open(shown);
        }, _ => Fail());
    }

    private void Open(ClubVO shown)
    {
        // Set before the dispatch because the same object is the signal's payload and carries the
        // club to the screen.
        contentChangeData.contextData = shown;
        switchMenuSignal.Dispatch(contentChangeData);
        Release();
    }
}
