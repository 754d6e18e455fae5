using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Cheat.View;

/// <summary>
/// The developers' options: named cheats for the own account and wiping the stored preferences. They do nothing
/// outside a development build.
/// </summary>
public sealed class DeveloperOptions
{
    public const string GameContextObject = "GameContext";

    /// <summary>The sign-in keys survive a wipe, so the guest account is not lost with the preferences.</summary>
    public static readonly string[] KeptPreferences = ["DeviceAuthId", "DeviceId", "gamesparks.authtoken", "gamesparks.userid", "gamesparks.deviceid"];

    private ICheatService? cheatService;

    public DeveloperOptions() { }

    public DeveloperOptions(ICheatService service) => cheatService = service;

    private ICheatService? CheatService
    {
        get
        {
            if (cheatService != null) return cheatService;
            var context = GameObject.FindByPath(GameContextObject)?.GetComponent<ContextView>()?.Context;
            if (context == null)
            {
                Log.Warning("Developer options need the game scene's \"" + GameContextObject + "\"");
                return null;
            }
            return cheatService = context.InjectionBinder.GetInstance<ICheatService>();
        }
    }

    public void CheatCoins() => Send(CheatEnum.Coins);
    public void CheatBudget() => Send(CheatEnum.Budget);
    public void ResetDatabase() => Send(CheatEnum.ResetDatabase);
    public void ResetTutorial() => Send(CheatEnum.ResetTutorial, reloadTutorial: true);
    public void ResetFriendlyMatch() => Send(CheatEnum.ResetFriendlyMatch);
    public void JumpToSeasonEnd() => Send(CheatEnum.JumpToSeasonEnd);
    /// <summary>Raises every achievement counter, so the screen shows rungs to collect and bars under way.</summary>
    public void Achievements() => Send(CheatEnum.Achievements);
    /// <summary>Joins the season's Euro Cup, then loads the current cup, as the next start would.</summary>
    public void JoinCup()
    {
        if (!BuildInfo.IsDevelopmentBuild) return;
        CheatService?.SendCheat(CheatEnum.JoinCup, () =>
            GameObject.FindByPath(GameContextObject)?.GetComponent<ContextView>()?.Context?.InjectionBinder.GetInstance<Tournament.Config.LoadCurrentTournamentSignal>().Dispatch());
    }
    public void FinishTutorial() => Send(CheatEnum.FinishTutorial, reloadTutorial: true);
    public void UnlockTactics() => Send(CheatEnum.UnlockTactics);

    // the tutorial cheats change the progress on the server: the game takes it up again and shows it
    private void Send(CheatEnum cheat, bool reloadTutorial = false)
    {
        if (!BuildInfo.IsDevelopmentBuild) return;
        CheatService?.SendCheat(cheat);
        if (reloadTutorial && GameObject.FindByPath(GameContextObject)?.GetComponent<ContextView>()?.Context is { } context)
            Tutorial.View.TutorialAtScreen.Reload(context.InjectionBinder);
    }

    /// <summary>Asks first; then deletes every stored preference except the sign-in keys.</summary>
    public void DeleteStoredPreferences()
    {
        if (!BuildInfo.IsDevelopmentBuild) return;
        UiMessageFactory.ShowDefaultDecisionMessage("Delete all stored preferences? Sign-in stays.", "Developer", DeletePreferencesNow, null);
    }

    public static void DeletePreferencesNow()
    {
        Log.Debug("Deleting the stored preferences");
        foreach (var key in Prefs.Keys.ToList())
            if (Array.IndexOf(KeptPreferences, key) < 0) Prefs.DeleteKey(key);
        Prefs.Save();
    }
}
