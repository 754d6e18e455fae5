using Pitchwarden.Game.Mvcs.Cheat.View;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Fan.View;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Settings.View;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Every screen a start can open by name; each screen adds its row here (and to the README's table).</summary>
public static class OpenableScreens
{
    public const string DeveloperPath = "Prefabs/Menus/" + DeveloperPanel.TemplateName;

    public static void RegisterAll()
    {
        ScreenRegistry.Register(ClubPreparationScreen.TemplateName, () => new ContentChangeData { template = ClubPreparationScreen.Screen() });
        // The club status tile's tap: the city entry.
        ScreenRegistry.Register("city", binder => binder.GetInstance<ShowCitySignal>().Dispatch());
        // the city, then a tap on the stadium
        ScreenRegistry.Register(Building.View.BuildingScreens.ScreenName, Building.View.BuildingScreens.Open);
        // the city opens the home screen by its template after the intro
        ScreenRegistry.Register(HomeTemplate.SubScreen, () => new ContentChangeData { template = HomeTemplate.Prefab() });
        HomeTemplate.Prefab();
        // the bonus overlay opens over the home screen while a bonus is due
        ScreenRegistry.Register(DailyLoginBonus.View.DailyLoginBonusScreens.ScreenName, () => new ContentChangeData { template = HomeTemplate.Prefab() });
        ScreenRegistry.Register(SquadDynamicScreen.ScreenName, () => new ContentChangeData { template = SquadDynamicScreen.Template() });
        ScreenRegistry.Register("staff", StaffScreens.ShopRequest);
        ScreenRegistry.Register(MatchScheduleScreen.ScreenName, MatchScheduleScreen.Request);
        ScreenRegistry.Register(LeagueScreens.LeagueScreenName, LeagueScreens.LeagueRequest);
        ScreenRegistry.Register(Tournament.View.TournamentScreens.ScreenName, Tournament.View.TournamentScreens.Request);
        ScreenRegistry.Register(LeaderBoard.View.LeaderBoardScreens.ScreenName, LeaderBoard.View.LeaderBoardScreens.Request);
        ScreenRegistry.Register(Achievements.View.AchievementScreens.ScreenName, Achievements.View.AchievementScreens.Request);
        // as the loader opens them at a league's start and end, with the current league
        ScreenRegistry.Register(LeagueScreens.LeagueStartedScreenName, binder => LeagueScreens.OpenWithCurrentLeague(binder, LeagueScreens.LeagueStartedScreen()));
        ScreenRegistry.Register(LeagueScreens.LeagueFinishedScreenName, binder => LeagueScreens.OpenWithCurrentLeague(binder, LeagueScreens.LeagueFinishedScreen()));
        // with the newest finished league held, as the league-finished screen's review button opens it
        ScreenRegistry.Register(SeasonSummary.View.SeasonSummaryScreens.ScreenName, SeasonSummary.View.SeasonSummaryScreens.Open);
        ScreenRegistry.Register("lineup", LineupScreens.Request);
        // as a tap on the home tile opens it
        ScreenRegistry.Register(TrainingsCamp.View.TrainingsCampScreen.ScreenName, binder => binder.GetInstance<TrainingsCamp.Config.ShowTrainingsCampPrefabSignal>().Dispatch());
        ScreenRegistry.Register(Training.View.TrainingScreen.TemplateName, Training.View.TrainingScreen.Request);
        ScreenRegistry.Register("squad", Pitchwarden.Game.Mvcs.Squad.View.SquadScreens.Request);
        // the staff tiles' own place until the home screen shows them
        ScreenRegistry.Register("staff-tiles", StaffScreens.TilesRequest);
        // creation for an unnamed club, else editing; the same template the city opens after its intro
        ClubSetupScreens.Screen();
        ScreenRegistry.Register("club-setup", ClubSetupScreens.Request);
        // the fan panel's own place until the home screen shows it
        ScreenRegistry.Register("fans", FanPanel.Request);
        ScreenRegistry.Register("settings", SettingsScreens.Request);
        ScreenRegistry.Register(Inbox.View.InboxScreen.ScreenName, Inbox.View.InboxScreen.Request);
        ScreenRegistry.Register(Budget.View.BudgetScreens.ScreenName, Budget.View.BudgetScreens.Request);
        ScreenRegistry.Register(Budget.View.BudgetHistoryScreens.ScreenName, Budget.View.BudgetHistoryScreens.Request);
        ScreenRegistry.Register(Shop.View.ClubMoneyScreens.ScreenName, Shop.View.ClubMoneyScreens.Request);
        // the header's shop button, and the shop's coin tile (a missing coin opens it the same way)
        ScreenRegistry.Register(Shop.View.ShopScreens.ScreenName, Shop.View.ShopScreens.Request);
        ScreenRegistry.Register(Sponsoring.View.SponsoringScreens.ScreenName, Sponsoring.View.SponsoringScreens.Request);
        ScreenRegistry.Register(Shop.View.CoinShopScreens.ScreenName, Shop.View.CoinShopScreens.Open);
        ScreenRegistry.Register(FieldPlayerDetail.View.FieldPlayerDetailScreens.ScreenName, FieldPlayerDetail.View.FieldPlayerDetailScreens.OpenNewest);
        ScreenRegistry.Register(Transfer.View.TransfersScreens.ScreenName, Transfer.View.TransfersScreens.Request);
        ScreenRegistry.Register(FieldPlayerSearch.View.FieldPlayerSearchScreens.ScreenName, FieldPlayerSearch.View.FieldPlayerSearchScreens.Request);
        ScreenRegistry.Register(TransferOverview.View.TransferOverviewScreens.ScreenName, TransferOverview.View.TransferOverviewScreens.Request);
        ScreenRegistry.Register(Inventory.View.InventoryScreens.ScreenName, Inventory.View.InventoryScreens.Request);
        ScreenRegistry.Register(Inventory.View.BoosterPackScreens.OpeningName, Inventory.View.BoosterPackScreens.OpeningRequest);
        ScreenRegistry.Register(Inventory.View.BoosterPackScreens.ShopName, Inventory.View.BoosterPackScreens.ShopRequest);
        ScreenRegistry.Register(YouthAcademy.View.YouthAcademyScreens.ScreenName, YouthAcademy.View.YouthAcademyScreens.Request);
        ScreenRegistry.Register(Scouting.View.ScoutingScreens.ScreenName, Scouting.View.ScoutingScreens.Request);
        // the advert stand-in, as an action behind an advert meets it (whoever may see adverts)
        ScreenRegistry.Register("advert", binder => binder.GetInstance<Shop.Service.Api.IAdsService>()
            .ShowAd(() => Log.Info("advert watched"), () => Log.Info("advert closed early")));
        // the stadium entry and the home tiles find the live match by its template
        LiveMatchScreen.Template();
        ScreenRegistry.Register("live-match", LiveMatchScreen.OpenOwnMatch);
        // Developers only: a release build does not know the name.
        if (BuildInfo.IsDevelopmentBuild)
        {
            ScreenRegistry.Register(DeveloperPanel.TemplateName, () => new ContentChangeData { template = Prefabs.GetOrRegister(DeveloperPath, BuildDeveloperPage) });
            ScreenRegistry.Register(LiveMatchAtScreen.ScreenName, LiveMatchAtScreen.Open);
            ScreenRegistry.Register(Tutorial.View.TutorialAtScreen.ScreenName, Tutorial.View.TutorialAtScreen.Open);
            ScreenRegistry.Register(Tutorial.View.TutorialAtScreen.OfferScreenName, Tutorial.View.TutorialAtScreen.ShowOffer);
        }
    }


    private static GameObject BuildDeveloperPage()
    {
        var page = new GameObject("DeveloperOptions");
        page.AddComponent(new UiWidget()).ResetAnchors();
        DeveloperPanel.Build(page);
        return page;
    }
}
