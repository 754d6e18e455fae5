using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Game.Mvcs.Transfer.View;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The screens a tutorial step may open by name. A step looks its screen up among the registered templates only,
/// and most screens register theirs when first opened, so these are registered at start.
/// </summary>
public static class TutorialScreens
{
    public static void Register()
    {
        HomeTemplate.Prefab();
        LineupScreens.Screen();
        SquadScreens.Screen();
        StaffScreens.Shop();
        ClubPreparationScreen.Screen();
        TrainingScreen.Screen();
        BuildingScreens.Template();
        LiveMatchScreen.Template();
        TransfersScreens.Screen();
        SponsoringScreens.Screen();
        ScoutingScreens.Screen();
        FieldPlayerSearchScreens.Template();
        LeaderBoard.View.LeaderBoardScreens.Template();
    }
}
