/*
 * Turns the navigation signals into screen changes. OnSwitchMenu and the two back methods take the
 * lock, change contentStack and currentContent, and pass the target to the view through Show.
 * OnContentChangeFinished releases the lock and starts the next queued request. If the view cannot
 * build the screen, Show restores the snapshot taken before the change. The callbacks of the
 * entries (OnBlur, OnLeave) may hold a change up, so the lock is taken before they run.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Loc = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// The navigation: keeps the history of screens, queues or drops requests while a change runs or a blocking
/// screen is shown, and announces every change with the menu-change signals.
/// </summary>
public class MenuContentMediator : Mediator
{
    public const string QuitMessageKey = "dialog_quit_application_message";
    public const string QuitHeaderKey = "dialog_quit_application_header";
    /// <summary>A change that has not ended after this long (a lost tween, a callback that never continues) is given up.</summary>
    public const float LockTimeoutSeconds = 10f;

    [Inject] public MenuContentView view = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal = null!;
    [Inject] public SwitchMenuBackAsFarAsPossibleSignal switchMenuBackAsFarAsPossibleSignal = null!;
    [Inject] public MenuChangeStartedSignal menuChangStartedSignal = null!;
    [Inject] public MenuChangeFinishedSignal menuChangFinishedSignal = null!;
    [Inject] public QuitGameSignal quitGameSignal = null!;

    /// <summary>
    /// The top is the latest entry, and enumeration starts there. A request without addToStack
    /// becomes currentContent but never enters this history.
    /// </summary>
    public Stack<ContentChangeData> contentStack = new();
    public Queue<ContentChangeData> contentQueue = new();
    public ContentChangeData? currentContent;
    /// <summary>
    /// The latest request made before the view has started; a newer one replaces it.
    /// </summary>
    public ContentChangeData? pendingContent;
    public bool exitDialogVisible;

    private bool _isLocked;
    private float _lockedAt;

    public bool isLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            // Each new lock restarts the timeout, so every change has the full time.
            if (value) _lockedAt = Time.RealTimeSinceStartup;
        }
    }

    public override void OnRegister()
    {
        contentStack = new Stack<ContentChangeData>();
        contentQueue = new Queue<ContentChangeData>();
        switchMenuSignal.AddListener(OnSwitchMenu);
        switchMenuBackSignal.AddListener(OnSwitchMenuBack);
        switchMenuBackAsFarAsPossibleSignal.AddListener(OnSwitchMenuBackAsFarAsPossible);
        quitGameSignal.AddListener(ShallQuit);
        // Takes the normal path, so the start menu waits in pendingContent if the view has not
        // started yet.
        if (view.startMenu != null) OnSwitchMenu(new ContentChangeData { template = view.startMenu });
    }

    public override void OnRemove()
    {
        switchMenuSignal.RemoveListener(OnSwitchMenu);
        switchMenuBackSignal.RemoveListener(OnSwitchMenuBack);
        switchMenuBackAsFarAsPossibleSignal.RemoveListener(OnSwitchMenuBackAsFarAsPossible);
        quitGameSignal.RemoveListener(ShallQuit);
    }

    /// <summary>The application got its focus back: a change that never ended no longer holds the navigation.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (focus) isLocked = false;
    }

    protected override void Update()
    {
        // Measured in real time: a lock taken at 100 s is given up in the first update at or after
        // 110 s.
        if (!isLocked || Time.RealTimeSinceStartup - _lockedAt < LockTimeoutSeconds) return;
        Log.Warning($"The screen change to '{Describe(currentContent)}' did not end within {LockTimeoutSeconds:0} s; the navigation goes on");
        isLocked = false;
        NextFromQueue();
    }

    public void OnSwitchMenu(ContentChangeData request)
    {
        if (!view.isStarted)
        {
            pendingContent = request;
            return;
        }
        if (pendingContent != null)
        {
            // The waiting request opens first and the new one only goes into the history below it:
            // with A waiting and B arriving, the stack becomes B, A, and going back from A shows
            // B.
            if (request.addToStack) contentStack.Push(request);
            request = pendingContent;
            pendingContent = null;
        }
        // a request with its own data (a search result for the market below) opens anew: going back would drop the data
        if (request.template != null && request.contextData == null && contentStack.Count >= 2)
        {
            // Asking for the screen directly below the top counts as a step back: with the history
            // A, B a request for A leaves A, not A, B, A.
            var below = contentStack.ElementAt(1);
            if (below.template != null && below.template.Name == request.template.Name)
            {
                OnSwitchMenuBack(false);
                return;
            }
        }
        if (!isLocked && (currentContent == null || !currentContent.isBlocking))
        {
            isLocked = true;
            var open = () => Open(request);
            // The top entry may delay the change, since nothing opens until it calls open; that
            // delay counts towards the lock's timeout.
            if (contentStack.Count > 0 && contentStack.Peek().OnBlur is { } blur) blur(open);
            else open();
            return;
        }
        // Reached while a change runs or a blocking screen is shown; without addToQueue the
        // request is dropped.
        if (request.addToQueue) contentQueue.Enqueue(request);
    }

    private void Open(ContentChangeData request)
    {
        // Copied before the push, so that Show can undo it.
        var stackBefore = contentStack.ToArray();
        var currentBefore = currentContent;
        // Opening the top screen again adds no second entry. Entries without a template never
        // count as the same screen, so they are always pushed.
        if (request.addToStack && !SameScreen(contentStack.Count > 0 ? contentStack.Peek() : null, request)) contentStack.Push(request);
        currentContent = request;
        if (!Show(request, 1, stackBefore, currentBefore)) return;
        request.OnOpen?.Invoke();
    }

    public void OnSwitchMenuBack(bool force)
    {
        if (isLocked || currentContent == null || (currentContent.isBlocking && !force)) return;
        // The last entry is left only by force; requests refused here are not queued.
        if (contentStack.Count == 0 || (contentStack.Count == 1 && !force)) return;
        var stackBefore = contentStack.ToArray();
        var currentBefore = currentContent;
        isLocked = true;
        var taken = contentStack.Pop();
        // After a forced step off the last entry the base menu becomes the new root; without one
        // the history is empty and Arrive shows nothing.
        if (contentStack.Count == 0 && view.baseMenu != null) contentStack.Push(view.baseMenu);
        Action<ContentChangeData> arrive = _ => Arrive(stackBefore, currentBefore);
        if (taken.OnLeave != null) taken.OnLeave(taken, arrive);
        else arrive(taken);
    }

    private void Arrive(ContentChangeData[] stackBefore, ContentChangeData? currentBefore)
    {
        ContentChangeData? target = null;
        if (contentStack.Count > 0)
        {
            target = contentStack.Peek();
            target.OnRestore?.Invoke();
            // The screen being left can name the sub-screen to return to, so it is read before
            // currentContent changes.
            if (currentContent?.previousSubScreen != null) target.subScreen = currentContent.previousSubScreen;
        }
        currentContent = target;
        Show(target, -1, stackBefore, currentBefore);
    }

    public void OnSwitchMenuBackAsFarAsPossible(bool force)
    {
        if (isLocked || currentContent == null || (currentContent.isBlocking && !force) || contentStack.Count <= 1) return;
        var stackBefore = contentStack.ToArray();
        var currentBefore = currentContent;
        isLocked = true;
        var taken = contentStack.Pop();
        Action<ContentChangeData>? unwind = null;
        // Passes itself to OnLeave as the continuation, so the unwinding resumes where it stopped
        // once that entry is done. Only entries without a template are asked on the way down;
        // those with one are dropped silently. With A, B, a step without template and C, C leaves
        // first, then the step, B is dropped and A is shown.
        unwind = _ =>
        {
            while (contentStack.Count > 1)
            {
                var entry = contentStack.Pop();
                if (entry.template == null && entry.OnLeave != null)
                {
                    entry.OnLeave(entry, unwind!);
                    return;
                }
            }
            // At least two entries were there at the start and the loop stops at one, so there is
            // a root to peek at.
            var root = contentStack.Peek();
            root.OnRestore?.Invoke();
            currentContent = root;
            Show(root, -1, stackBefore, currentBefore);
        };
        if (taken.OnLeave != null) taken.OnLeave(taken, unwind);
        else unwind(taken);
    }

    private bool Show(ContentChangeData? entry, int direction, ContentChangeData[] stackBefore, ContentChangeData? currentBefore)
    {
        // False means that no change is running, so the lock must be released here;
        // OnContentChangeFinished is not relied on for it.
        if (view.ShowContent(entry, direction, OnContentChangeStarted, OnContentChangeFinished)) return true;
        // The screen could not be built: the history and the screen stay as they were.
        contentStack = new Stack<ContentChangeData>(stackBefore.Reverse());
        currentContent = currentBefore;
        isLocked = false;
        NextFromQueue();
        return false;
    }

    public void OnContentChangeStarted(ContentChangeData? entry, GameObject? screen) =>
        menuChangStartedSignal.Dispatch(ChangedData(entry, screen));

    public void OnContentChangeFinished(ContentChangeData? entry, GameObject? screen)
    {
        // Released before the signal goes out, so a listener can open a screen at once, ahead of
        // the queue.
        isLocked = false;
        // Scripts that drive the window wait for this line.
        if (entry != null) Log.Info($"opened screen {Describe(entry)}");
        menuChangFinishedSignal.Dispatch(ChangedData(entry, screen));
        NextFromQueue();
    }

    private void NextFromQueue()
    {
        // Takes one request only; the end of the change it starts brings the next.
        if (contentQueue.Count > 0) OnSwitchMenu(contentQueue.Dequeue());
    }

    /// <summary>
    /// The stack is already updated when this runs, so a count of 1 means the target is the root; a
    /// blocking screen is reported as a start menu too.
    /// </summary>
    private ContentChangedData ChangedData(ContentChangeData? entry, GameObject? screen) => new()
    {
        menuObject = screen,
        isStartMenu = entry != null && (contentStack.Count == 1 || entry.isBlocking),
    };

    public void ShallQuit()
    {
        // Quitting is offered only at the root of the history, and one dialog at a time.
        if (exitDialogVisible || contentStack.Count > 1) return;
        exitDialogVisible = true;
        var dialog = UiMessageFactory.ShowDefaultDecisionMessage(Loc.Get(QuitMessageKey) ?? QuitMessageKey, Loc.Get(QuitHeaderKey),
            () => Engine.StartRoutine(QuitSoon()), () => exitDialogVisible = false);
        // No dialog means no answer that could clear the flag, and a flag left set would refuse
        // every later request.
        if (dialog == null) exitDialogVisible = false;
    }

    private IEnumerator QuitSoon()
    {
        exitDialogVisible = false;
        yield return null;
        yield return null;
        Log.Info("The manager quits the game");
        Engine.Quit();
    }

    private static bool SameScreen(ContentChangeData? a, ContentChangeData b) =>
        a?.template != null && b.template != null && a.template.Name == b.template.Name;

    private static string Describe(ContentChangeData? entry) => entry?.template?.Name ?? entry?.name ?? "";
}
