/*
 * Drives the connection observer's view and mediator through engine frames and checks when the
 * bad-connection message comes and goes. Observer() wires the pair by hand on one GameObject;
 * losses then arrive either as a DeviceInfo reachability value picked up over frames or as a
 * dispatched signal. Every test builds a DialogScene first, because that resets the engine and the
 * static visibility flag the tests read.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class ConnectionObserverTests
{
    private static (ConnectionObserverView View, ConnectionObserverMediator Mediator, ConnectionStatusChangedSignal Signal) Observer()
    {
        var go = new GameObject("Observer");
        var view = go.AddComponent(new ConnectionObserverView());
        var signal = new ConnectionStatusChangedSignal();
        var mediator = go.AddComponent(new ConnectionObserverMediator { view = view, connectionStatusChangedSignal = signal });
        // OnRegister is called by hand, and only once the view and signal are set; OnRemove in the
        // last test is its counterpart.
        mediator.OnRegister();
        return (view, mediator, signal);
    }

    [Fact]
    public void TheMessageStaysWhileEitherSourceIsDown()
    {
        _ = new DialogScene();
        var (view, _, signal) = Observer();
        DeviceInfo.InternetReachability = InternetReachability.NotReachable;
        // No signal has been sent, so only the polling of the device can raise the message; 180
        // frames give it time to notice.
        Frames(60 * 3);
        Assert.True(ConnectionObserverView.BadConnectionMessageVisible);
        var message = view.connectionLostMessage;
        Assert.NotNull(message);

        signal.Dispatch(false);
        DeviceInfo.InternetReachability = InternetReachability.ReachableViaLocalAreaNetwork;
        Frames(60 * 2);
        // The device is back, the backend is not.
        Assert.True(ConnectionObserverView.BadConnectionMessageVisible);
        Assert.Same(message, view.connectionLostMessage);

        // The device already reads as reachable, so this report clears the last remaining loss and
        // the message goes within one frame.
        signal.Dispatch(true);
        Frames();
        Assert.False(ConnectionObserverView.BadConnectionMessageVisible);
        Assert.False(Alive(message));
    }

    [Fact]
    public void RepeatedLossReportsKeepOneMessage()
    {
        var scene = new DialogScene();
        var (view, _, signal) = Observer();
        signal.Dispatch(false);
        signal.Dispatch(false);
        view.ReportDevice(false);
        Frames();
        var messages = scene.Root.GameObject.GetComponentsInChildren<UiModalMessage>();
        Assert.Single(messages);
        // Neither button is active, so the player cannot click this message away.
        Assert.False(messages[0].noButton!.GameObject.ActiveSelf);
        Assert.False(messages[0].yesButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ARefusedMessageIsTriedAgainOnTheNextLossReport()
    {
        var scene = new DialogScene();
        var (view, _, signal) = Observer();
        // A blocking error already on screen makes the factory refuse further errors, so the loss
        // below is flagged while connectionLostMessage stays null.
        var other = UiMessageFactory.ShowDefaultErrorMessage("session expired", null, null, true)!;
        signal.Dispatch(false);
        Assert.True(ConnectionObserverView.BadConnectionMessageVisible);
        Assert.Null(view.connectionLostMessage);

        GameObject.Destroy(other.GameObject);
        Frames();
        view.ReportDevice(false);
        Assert.NotNull(view.connectionLostMessage);
        _ = scene;
    }

    [Fact]
    public void RemovingTheMediatorStopsPollingAndListening()
    {
        _ = new DialogScene();
        var (view, mediator, signal) = Observer();
        mediator.OnRemove();
        DeviceInfo.InternetReachability = InternetReachability.NotReachable;
        signal.Dispatch(false);
        Frames(60 * 3);
        Assert.Null(view.connectionLostMessage);
        Assert.False(ConnectionObserverView.BadConnectionMessageVisible);
    }
}
