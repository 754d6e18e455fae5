/*
 * Holds the start-up sequence as one static table of data; nothing here runs a step. A row ties a
 * command type to the text and event it reports, the condition under which it ends early, and what
 * a failed request does to the chain. Row order carries the dependencies between steps, because
 * later commands read what earlier ones left in the models. The consent check in row 10, for
 * example, reads the game configuration of row 4 and the manager account of row 8. Placed before
 * row 4 it would find no configuration, treat consent as not demanded and let the start-up pass
 * without asking.
 */
using Pitchwarden.Game.Mvcs.Achievements.Controller;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Season.Controller;
using Pitchwarden.Game.Mvcs.Analytics.Controller;
using Pitchwarden.Game.Mvcs.Building.Controller;
using Pitchwarden.Game.Mvcs.Club.Controller;
using Pitchwarden.Game.Mvcs.ClubPreparation.Controller;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Fan.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayer.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Notification.Controller;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.Loan.Controller;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Game.Mvcs.SquadDynamic.Controller;
using Pitchwarden.Game.Mvcs.Staff.Controller;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Game.Mvcs.Timer.Controller;
using Pitchwarden.Game.Mvcs.Training.Controller;
using Pitchwarden.Game.Mvcs.Transfer.Controller;
using Pitchwarden.Game.Mvcs.Tutorial.Controller;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

namespace Pitchwarden.Game.Mvcs.Login.Model;

/// <summary>
/// The 58 start-up steps in the order the session needs them: the manager account (8) before everything that reads
/// it, the game configuration (4) before the consent check, the advert letter and the localization sampling, the
/// league configuration (14) before the own club (19), the own club before every per-club load, the field players
/// (21) before their statistics, the tutorial progress (16) before its tutorials (26), formations (47) before the
/// lineup (48).
/// This is the one list of steps still waiting for their feature: a row with no command ends at once (after sending
/// its text and event, as the real step does when it loads). A feature that lands puts its command in its row.
/// </summary>
public static class StartupChain
{
    /// <summary>
    /// Positions are written by hand and run from 1 to 58 in list order, so inserting or moving a
    /// row means renumbering those after it. The skip texts and error kinds describe behaviour that
    /// lives in the commands, so a change there needs the same change here. Text keys and indexes
    /// do not identify a row: rows 8, 17 and 18 share one key with indexes 3, 4 and 5, while rows
    /// 24 and 27 both send index 10. Text and event are independent too: row 25 sends only an
    /// event, row 24 only a text. Rows without a text carry index 0.
    /// </summary>
    public static readonly IReadOnlyList<StartupStep> Steps =
    [
        new(1, nameof(DetectQualitySettingsCommand), typeof(DetectQualitySettingsCommand), "login", null, 0, null, null, StartupStepOnError.CannotFail),
        new(2, nameof(LoadLocalizationCommand), typeof(LoadLocalizationCommand), "core", "login_step_load_localization", 1, "login:step:loadLocalization", "always ends at once", StartupStepOnError.GoesOn),
        new(3, nameof(LoadServerTimeCommand), typeof(LoadServerTimeCommand), "core", null, 0, null, null, StartupStepOnError.GoesOn),
        new(4, nameof(LoadGameConfigurationCommand), typeof(LoadGameConfigurationCommand), "account", "login_step_load_game_configuration", 0, null, "a configuration is held", StartupStepOnError.Stops),
        new(5, nameof(LoadSquadDynamicPropertiesCommand), typeof(LoadSquadDynamicPropertiesCommand), "squad dynamic", null, 0, null, null, StartupStepOnError.Stops),
        new(6, nameof(LoadSeasonPropertyCommand), typeof(LoadSeasonPropertyCommand), "competitions", "login_step_load_season_configuration", 0, null, "a season configuration is held", StartupStepOnError.Stops),
        new(7, nameof(LoadNotificationConfigurationCommand), typeof(LoadNotificationConfigurationCommand), "notifications", null, 0, null, null, StartupStepOnError.Stops),
        new(8, nameof(LoadPlayerCommand), typeof(LoadPlayerCommand), "account", "login_step_load_user_data", 3, "login:step:loadPlayer", null, StartupStepOnError.Stops),
        new(9, nameof(GooglePlayConnectCommand), typeof(GooglePlayConnectCommand), "login", null, 0, null, "no manager account, or it already has an external login", StartupStepOnError.GoesOn),
        new(10, nameof(ValidateDsgvoAcceptedCommand), typeof(ValidateDsgvoAcceptedCommand), "login", null, 0, null, "consent not required", StartupStepOnError.Stops),
        new(11, nameof(LoadSystemMessageCommand), typeof(LoadSystemMessageCommand), "notifications", null, 0, null, null, StartupStepOnError.Stops),
        new(12, nameof(LoadVerifiedPurchasesCommand), typeof(LoadVerifiedPurchasesCommand), "shop", null, 0, null, null, StartupStepOnError.GoesOn),
        new(13, nameof(InitShopCommand), typeof(InitShopCommand), "shop", null, 0, null, null, StartupStepOnError.Stops),
        new(14, nameof(LoadLeagueConfigurationCommand), typeof(LoadLeagueConfigurationCommand), "competitions", "login_step_load_league_configuration", 0, null, null, StartupStepOnError.Stops),
        new(15, nameof(LoadTransferPropertiesCommand), typeof(LoadTransferPropertiesCommand), "transfers", "login_step_load_transfer_configuration", 0, null, null, StartupStepOnError.Stops),
        new(16, nameof(LoadTutorialInstanceCommand), typeof(LoadTutorialInstanceCommand), "tutorial", "login_step_load_tasks", 2, "login:step:loadTutorialInstance", null, StartupStepOnError.Stops),
        new(17, nameof(LoadFriendsCommand), typeof(LoadFriendsCommand), "login", "login_step_load_user_data", 4, "login:step:loadFriends", "no manager account is held", StartupStepOnError.GoesOn),
        new(18, nameof(LoadFacebookPlayerEmailCommand), typeof(LoadFacebookPlayerEmailCommand), "login", "login_step_load_user_data", 5, "login:step:loadFacebookEmail", "always ends at once; the lookup runs on", StartupStepOnError.GoesOn),
        new(19, nameof(LoadMyClubCommand), typeof(LoadMyClubCommand), "account", "login_step_load_club", 6, "login:step:loadMyClub", null, StartupStepOnError.Stops),
        new(20, nameof(LoadFieldPlayerSkillBalancingCommand), typeof(LoadFieldPlayerSkillBalancingCommand), "field players", "login_step_load_talents", 7, "login:step:loadFieldPlayerSkillBalancing", null, StartupStepOnError.Stops),
        new(21, nameof(LoadFieldPlayerCommand), typeof(LoadFieldPlayerCommand), "field players", "login_step_load_fieldPlayers", 8, "login:step:loadFieldPlayer", null, StartupStepOnError.Stops),
        new(22, nameof(LoadFieldPlayerStatisticsCommand), typeof(LoadFieldPlayerStatisticsCommand), "field players", null, 0, null, null, StartupStepOnError.Stops),
        new(23, nameof(LoadBuildingsCommand), typeof(LoadBuildingsCommand), "buildings", "login_step_load_buildings", 9, "login:step:loadBuildings", null, StartupStepOnError.Stops),
        new(24, nameof(LoadBuildingSkinsCommand), typeof(LoadBuildingSkinsCommand), "buildings", "login_step_load_building_skins", 10, null, null, StartupStepOnError.NotFoundGoesOn),
        new(25, nameof(LoadBuildingInstancesCommand), typeof(LoadBuildingInstancesCommand), "buildings", null, 0, "login:step:loadBuildingInstances", null, StartupStepOnError.Stops),
        new(26, nameof(LoadTutorialsCommand), typeof(LoadTutorialsCommand), "tutorial", "login_step_load_tutorials", 12, "login:step:loadTutorials", null, StartupStepOnError.Stops),
        new(27, nameof(LoadTransfersCommand), typeof(LoadTransfersCommand), "transfers", "login_step_load_transfers", 10, "login:step:loadTransfers", "the club has no realm", StartupStepOnError.Stops),
        new(28, nameof(LoadAchievementsCommand), typeof(LoadAchievementsCommand), "competitions", "login_step_load_achievements", 11, "login:step:loadAchievements", null, StartupStepOnError.Stops),
        new(29, nameof(LoadLeagueCommand), typeof(LoadLeagueCommand), "competitions", "login_step_load_current_league", 12, null, "the club has no name, or a loaded current league is held", StartupStepOnError.Stops),
        new(30, nameof(LoadTournamentConfigurationCommand), typeof(LoadTournamentConfigurationCommand), "competitions", "login_step_load_tournament_configuration", 0, null, null, StartupStepOnError.Stops),
        new(31, nameof(LoadCurrentTournamentCommand), typeof(LoadCurrentTournamentCommand), "competitions", "login_step_load_tournament", 0, null, "the club has no name", StartupStepOnError.Stops),
        new(32, nameof(LoadMyClubTournamentStatisticsCommand), typeof(LoadMyClubTournamentStatisticsCommand), "competitions", "login_step_load_tournament_statistics", 0, null, "no own club is held", StartupStepOnError.GoesOn),
        new(33, nameof(LoadEmployeesCommand), typeof(LoadEmployeesCommand), "staff", "login_step_load_employees", 17, null, null, StartupStepOnError.Stops),
        new(34, nameof(LoadEmployerInstancesCommand), typeof(LoadEmployerInstancesCommand), "staff", "login_step_load_employees_instances", 18, null, null, StartupStepOnError.Stops),
        new(35, nameof(Sponsoring.Controller.LoadSponsorshipsCommand), typeof(Sponsoring.Controller.LoadSponsorshipsCommand), "shop", "login_step_load_sponsors", 19, null, "sponsorships are held", StartupStepOnError.Stops),
        new(36, nameof(Sponsoring.Controller.LoadSponsoringInstanceCommand), typeof(Sponsoring.Controller.LoadSponsoringInstanceCommand), "shop", "login_step_load_sponsors_instances", 20, null, null, StartupStepOnError.Stops),
        new(37, nameof(LoadClubPreparationsCommand), typeof(LoadClubPreparationsCommand), "club preparation", "login_step_load_club_preparations", 21, null, "a configuration is held", StartupStepOnError.Stops),
        new(38, nameof(LoadClubPreparationInstanceCommand), typeof(LoadClubPreparationInstanceCommand), "club preparation", "login_step_load_club_preparations_instances", 21, null, null, StartupStepOnError.Stops),
        new(39, nameof(LoadBoosterPacksAndItemsCommand), typeof(LoadBoosterPacksAndItemsCommand), "inventory", "login_step_load_booster_packs_and_items", 11, null, null, StartupStepOnError.NotFoundGoesOn),
        new(40, nameof(LoadInventoryCommand), typeof(LoadInventoryCommand), "inventory", "login_step_load_inventory", 12, null, null, StartupStepOnError.Stops),
        new(41, nameof(LoadPerksCommand), typeof(LoadPerksCommand), "youth academy", null, 0, null, "perks are held and none has run out", StartupStepOnError.Stops),
        new(42, nameof(LoadYouthPlayersCommand), typeof(LoadYouthPlayersCommand), "youth academy", null, 0, null, null, StartupStepOnError.Stops),
        new(43, nameof(LoadFPLoanConfigurationCommand), typeof(LoadFPLoanConfigurationCommand), "transfers", null, 0, null, "a loan configuration is held", StartupStepOnError.Stops),
        new(44, nameof(LoadTacticSettingsCommand), typeof(LoadTacticSettingsCommand), "tactics", null, 0, null, "tactic settings are held", StartupStepOnError.Stops),
        new(45, nameof(LoadTacticSettingInstanceCommand), typeof(LoadTacticSettingInstanceCommand), "tactics", null, 0, null, "no next match, or its settings are held", StartupStepOnError.Stops),
        new(46, nameof(LoadMyFriendlyMatchesCommand), typeof(LoadMyFriendlyMatchesCommand), "matches", null, 0, null, null, StartupStepOnError.Stops),
        new(47, nameof(LoadFormationsCommand), typeof(LoadFormationsCommand), "lineup", null, 0, null, "formations are held", StartupStepOnError.Stops),
        new(48, nameof(LoadMyLineupCommand), typeof(LoadMyLineupCommand), "lineup", null, 0, null, null, StartupStepOnError.Stops),
        new(49, nameof(LoadFieldPlayerTrainingsTiersCommand), typeof(LoadFieldPlayerTrainingsTiersCommand), "training", null, 0, null, "tiers are held", StartupStepOnError.Stops),
        new(50, nameof(LoadFieldPlayerTrainingsCommand), typeof(LoadFieldPlayerTrainingsCommand), "training", null, 0, null, "trainings are held", StartupStepOnError.Stops),
        new(51, nameof(LoadFieldPlayerTrainingInstancesCommand), typeof(LoadFieldPlayerTrainingInstancesCommand), "training", null, 0, null, null, StartupStepOnError.Stops),
        new(52, "LoadFanBonusCommand", typeof(LoadFanBonusCommand), "fans", null, 0, null, null, StartupStepOnError.Stops),
        new(53, nameof(SendAdLetterCommand), typeof(SendAdLetterCommand), "shop", null, 0, null, "no letter is due or it was sent", StartupStepOnError.Stops),
        new(54, nameof(LoadAnalyticsConfigurationCommand), typeof(LoadAnalyticsConfigurationCommand), "analytics", "login_step_load_analytics_configuration", 0, null, "an analytics configuration is held", StartupStepOnError.NotFoundGoesOn),
        new(55, nameof(CollectPeriodicAnalyticsCommand), typeof(CollectPeriodicAnalyticsCommand), "analytics", null, 0, null, null, StartupStepOnError.GoesOn),
        new(56, nameof(CheckDeviceIdCommand), typeof(CheckDeviceIdCommand), "analytics", null, 0, null, null, StartupStepOnError.GoesOn),
        new(57, nameof(SendLocalizationStatisticsCommand), typeof(SendLocalizationStatisticsCommand), "analytics", null, 0, null, null, StartupStepOnError.GoesOn),
        new(58, nameof(FinishSessionStartupCommand), typeof(FinishSessionStartupCommand), "login", null, 0, "login:step:finishedSessionStartUp", null, StartupStepOnError.CannotFail),
    ];
}
