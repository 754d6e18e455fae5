using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>A phase view of the live-match screen, refreshed with the shown snapshot by its <see cref="LiveMatchMediator"/>.</summary>
public interface ILiveMatchView
{
    void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub);

    void StopSounds();

    /// <summary>Only the phase switch acts on it.</summary>
    void SetExchangePlayerButtonEnabled(bool enabled);
}
