/*
 * Loads the own club's former players and adds them to the same store as the current ones, where
 * the model tells them apart by their club and former club ids. A failed request ends in Fail.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>The own club's former players, loaded beside the squad; no part of the start-up chain.</summary>
public class LoadFormerFieldPlayersCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;

    public override void Execute()
    {
        // Nothing is retained yet, so returning needs no Release.
        if (OwnClub.Of(clubModel, nameof(LoadFormerFieldPlayersCommand)) is not { } club) return;
        Retain();
        fieldPlayerService.LoadFormerFieldPlayers(club, players =>
        {
            fieldPlayerModel.Add(players);
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load former field players:").Always(Fail).Handle());
    }
}
