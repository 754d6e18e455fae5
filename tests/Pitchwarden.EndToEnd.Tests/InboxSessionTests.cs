/*
 * Drives the inbox through the UI of a guest session and checks the result against the embedded
 * server's world. Both tests begin with StartAtHome, which registers the screens, requests the
 * home screen and waits out the start-up. One then goes in by the home tile and reads the welcome
 * letter, the other by the toast of a pushed letter whose button leads on to the shop.
 * ScreenRegistry is static, so it is cleared before registration and on disposal.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.Inbox.View.List;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>The inbox opened from its home tile: the server's letters listed, one tapped, shown and read on the server.</summary>
public sealed class InboxSessionTests() : SessionTest("inbox")
{
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    // a guest's session on its home screen, and the manager's id
    private (HeadlessHost Host, string ManagerId) StartAtHome()
    {
        var host = StartAsGuest();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        // Has to be set after Clear and before the scene loads, because the start-up opens the
        // screen requested here.
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        host.RunFrames(1);
        // the whole start-up, not only the home screen: a push during the chain's last steps may find no toast layer yet
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<HomeBootstrap>() != null && InGame()
            && Logs.Any(l => l.Message.Contains("session start-up finished")) && Idle(), 4000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        host.RunFrames(30);
        // The model holds an id object, while the server's letter calls take the manager's id as
        // text.
        return (host, Context.FirstContext!.InjectionBinder.GetInstance<IPlayerModel>().MyPlayer!.id!.ToString()!);
    }

    [Fact]
    public void The_inbox_tile_opens_the_letters_and_a_tapped_letter_is_shown_and_read_on_the_server()
    {
        var (host, managerId) = StartAtHome();
        GameObject? Home() => GameObject.FindObjectOfType<HomeBootstrap>()?.GameObject;

        Home()!.Find("Page/RowClub/Tiles/Grid/InboxTile")!.GetComponent<UiButton>()!.Click();
        // The pattern fails for a missing list as well as for one that has not started, so neither
        // lets the test go on.
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<LetterListView>() is { IsStarted: true }, 600));
        host.RunFrames(30);
        var list = GameObject.FindObjectOfType<LetterListView>()!;
        // the tab that holds the welcome letter
        var club = list.tabs.Single(t => t.GameObject.Name == "ClubTab");
        club.Value = true;
        host.RunFrames(10);
        // Rows without data give a null letter type and are passed over.
        var row = list.list!.Rows.First(r => r.GetComponent<CriticalRenderer>()!.Data?.letterType == Game.Mvcs.Inbox.Model.Vo.LetterType.Welcome);
        var letter = row.GetComponent<CriticalRenderer>()!.Data!;
        row.GetComponent<UiToggle>()!.Value = true;
        var detail = GameObject.FindObjectOfType<LetterDetailView>()!;
        Assert.True(host.RunUntil(() => detail.Letter == letter && Idle(), 600), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        host.RunFrames(5);
        Assert.Equal("Welcome", detail.headline!.Text);
        // A stored letter's id is read from "id" or, failing that, from the "$oid" inside "_id". A
        // letter without a read flag yields null, which is not true, and so counts as unread.
        Assert.Contains(letter.id!.ToString()!, Backend!.Server.World.LettersOf(managerId).Where(l => l.GetBoolean("read") == true).Select(l => l.GetString("id") ?? l.GetGSData("_id")?.GetString("$oid")));
        // The selection is kept on the class, not on the list instance.
        Assert.Equal(LetterListView.lastSelectedLetter, letter);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_pushed_letters_toast_opens_the_inbox_and_the_letters_button_opens_the_shop()
    {
        var (host, managerId) = StartAtHome();

        var world = Backend!.Server.World;
        world.WriteLetter(managerId, "ShopToRemoveAds", Server.World.World.SystemSender("Board"), new GSData(), new GSData(), push: true);
        // Writing the letter with push: true only queues the push. No client request is running
        // that would send it, so the test takes the queue and delivers each entry itself.
        foreach (var (to, extCode, data) in world.TakePushes()) Backend.Server.Push(to, extCode, data);
        // Looked up anew on each call, since the toast appears some frames after the push. Hidden
        // toasts and those that link elsewhere are left out.
        UIToastMessage? Toast() => GameObject.FindObjectsOfType<UIToastMessage>().FirstOrDefault(t => t.linkOption == MenuLinkOptions.Inbox && t.GameObject.ActiveInHierarchy);
        Assert.True(host.RunUntil(() => Toast() != null, 600), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        Toast()!.OnClicked();
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<LetterListView>() is { IsStarted: true }, 600));
        host.RunFrames(30);

        var list = GameObject.FindObjectOfType<LetterListView>()!;
        // This letter type is listed under another tab than the welcome letter, so its row is
        // found only after the switch.
        list.tabs.Single(t => t.GameObject.Name == "OthersTab").Value = true;
        host.RunFrames(10);
        var row = list.list!.Rows.First(r => r.GetComponent<CriticalRenderer>()!.Data?.letterType == Game.Mvcs.Inbox.Model.Vo.LetterType.ShopToRemoveAds);
        row.GetComponent<UiToggle>()!.Value = true;
        var detail = GameObject.FindObjectOfType<LetterDetailView>()!;
        Assert.True(host.RunUntil(() => detail.Letter?.letterType == Game.Mvcs.Inbox.Model.Vo.LetterType.ShopToRemoveAds && Idle(), 600));
        host.RunFrames(5);
        var action = detail.GameObject.Find("Buttons/ActionRow/ActionButton")!.GetComponent<UiButton>()!;
        // Checked first so that the click below goes to a button a player could really press.
        Assert.True(action.GameObject.ActiveInHierarchy && action.IsEnabled);
        action.Click();
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<Game.Mvcs.Shop.View.ShopBootstrap>() != null, 600), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        Assert.Empty(Errors);
    }
}
