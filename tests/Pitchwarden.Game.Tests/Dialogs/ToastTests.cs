/*
 * Checks the queue behind info messages: which toast is visible, which one is dropped and what
 * moves the queue on. Toast() raises them through the static factory, and they line up in
 * AbstractStackableUiMessage.toastQueue, with the visible one at its head. That queue is static,
 * so each test builds a DialogScene first, which calls ResetQueue.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class ToastTests
{
    private static AbstractStackableUiMessage Toast(string text, MenuLinkOptions option = MenuLinkOptions.None) =>
        (AbstractStackableUiMessage)UiMessageFactory.ShowDefaultInfoMessage(text, option, null, null)!;

    /// <summary>
    /// A waiting toast exists but is switched off, so ActiveSelf is what tells it from the shown
    /// one; Alive is true for both.
    /// </summary>
    private static bool Visible(Component c) => c.GameObject.ActiveSelf && !c.GameObject.IsDestroyed;

    [Fact]
    public void ToastsComeOneAtATimeInTheOrderRaised()
    {
        _ = new DialogScene();
        var a = Toast("first");
        var b = Toast("second");
        Assert.True(Visible(a));
        Assert.False(Visible(b));
        Assert.Equal("FIRST", a.GameObject.GetComponentInChildren<Platform.Ui.UiLabel>()!.Text);

        // Slide in, stay, slide out: then the next one comes.
        Frames(60 * 4);
        Assert.False(Alive(a));
        Assert.True(Visible(b));
        Frames(60 * 4);
        Assert.False(Alive(b));
        Assert.Empty(AbstractStackableUiMessage.toastQueue);
    }

    [Fact]
    public void ARepeatOfAWaitingToastIsDroppedButARepeatOfTheVisibleOneFollows()
    {
        _ = new DialogScene();
        var shown = Toast("letter");
        var sameAsShown = Toast("letter");
        // The first "letter" is on screen, so the second may wait behind it; this third one
        // repeats a waiting toast and is dropped. The factory still returns it, and it is gone
        // after the next frame.
        var repeat = Toast("letter");
        Frames();
        Assert.False(Alive(repeat));
        Assert.Equal([shown, sameAsShown], AbstractStackableUiMessage.toastQueue);
        shown.OnTimeup();
        Assert.True(Visible(sameAsShown));
    }

    [Fact]
    public void HeldBackToastsWaitUntilReleased()
    {
        _ = new DialogScene();
        AbstractStackableUiMessage.Active = false;
        var a = Toast("held");
        Assert.False(Visible(a));
        // 300 frames are more than the 240 in which a shown toast comes and goes, so a held one
        // must not be using up its time.
        Frames(60 * 5);
        Assert.True(Alive(a));
        // Setting Active brings the toast up at once; no frame runs before the check.
        AbstractStackableUiMessage.Active = true;
        Assert.True(Visible(a));
    }

    [Fact]
    public void TheQueueGoesOnWhenTheToastOnScreenIsDestroyed()
    {
        _ = new DialogScene();
        var a = Toast("one");
        var b = Toast("two");
        GameObject.Destroy(a.GameObject);
        Frames();
        Assert.True(Visible(b));
        Assert.Equal([b], AbstractStackableUiMessage.toastQueue);
    }

    [Fact]
    public void OnlyALinkedToastOpensItsScreenAndMakesWayForTheNext()
    {
        var scene = new DialogScene();
        var opened = new List<string>();
        var plain = Toast("plain");
        plain.OnClicked();
        Assert.True(Visible(plain));

        plain.OnTimeup();
        var linked = Toast("mail", MenuLinkOptions.Inbox);
        // Replaces the inbox screen with a stub whose object name can be recognised. The click
        // passes this template to RecordingLink, which builds it and notes the name.
        linked.targetsDict[MenuLinkOptions.Inbox] = p => new GameObject("InboxScreen", p).AddComponent(new Marker());
        linked.GameObject.AddComponent(new RecordingLink(opened));
        var next = Toast("next");
        Frames();
        linked.OnClicked();
        Assert.Equal(["InboxScreen"], opened);
        Assert.True(Visible(next));
        _ = scene;
    }

    private sealed class Marker : Behaviour;

    private sealed class RecordingLink(List<string> opened) : Behaviour, IScreenLink
    {
        public void ShowCustomContent(UiTemplate<Behaviour> contentPrefab, string? subscreenName) =>
            opened.Add(contentPrefab(GameObject).GameObject.Name);
    }
}
