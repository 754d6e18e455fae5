/*
 * Maps a view to one of the two sides of a match, in two independent ways. The role picks home or
 * guest directly and drives the lookups of clubs, goals and snapshot sides; displayRole picks the
 * own club or the opponent and counts only in the GetClubByMatch overload that takes the own club.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>Tells a side-specific view of the live-match screen which of the two clubs it shows.</summary>
public class UiClubSelector : Behaviour
{
    /// <summary>
    /// Home is the default, so a selector left as it is shows the home side.
    /// </summary>
    public MatchRole role = MatchRole.HomeClub;
    public ClubDisplayRole displayRole = ClubDisplayRole.NONE;

    public bool IsHome => role == MatchRole.HomeClub;

    public ClubVO? GetClubByMatch(MatchVO match) => IsHome ? match.clubHome : match.clubGuest;

    public ClubVO? GetOtherClubByMatch(MatchVO match) => IsHome ? match.clubGuest : match.clubHome;

    public ClubVO? GetClubByMatch(MatchVO match, ClubVO? ownClub)
    {
        // The clubs are compared as objects, not by id: an own club that is another instance than
        // clubHome is taken for the guest. With displayRole NONE the result is null whatever the
        // side.
        var ownIsHome = ReferenceEquals(ownClub, match.clubHome);
        return displayRole switch
        {
            ClubDisplayRole.OwnClub => ownIsHome ? match.clubHome : match.clubGuest,
            ClubDisplayRole.OpponentClub => ownIsHome ? match.clubGuest : match.clubHome,
            _ => null,
        };
    }

    public int GetGoalsByMatch(MatchVO match) => IsHome ? match.goalsHome : match.goalsGuest;

    public MatchSnapshotClubVO? GetMatchDetailClubByMatchDetails(MatchSnapshotVO details) => IsHome ? details.clubHome : details.clubGuest;

    public MatchSnapshotClubVO? GetOtherMatchDetailClubByMatchDetails(MatchSnapshotVO details) => IsHome ? details.clubGuest : details.clubHome;

    /// <summary>The selector on the object or above it; home when there is none.</summary>
    public static UiClubSelector? Of(GameObject go) => go.GetComponent<UiClubSelector>() ?? go.GetComponentInParent<UiClubSelector>();
}
