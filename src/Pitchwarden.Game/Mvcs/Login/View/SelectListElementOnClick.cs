using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>Moves a centred list one element at a time; the arrows of the language list use it.</summary>
public class SelectListElementOnClick : Behaviour
{
    public UiCenterOnChild? centerOnChild;
    public int currentSelected;
    public List<GameObject> languageListElements = new();

    protected override void Start()
    {
        centerOnChild ??= GetComponent<UiCenterOnChild>();
        InitListElements();
    }

    /// <summary>Collects the elements again: the direct children, in order.</summary>
    public void InitListElements() => languageListElements = GameObject.Children.ToList();

    public void MoveToPrevious() => MoveIndex(-1);

    public void MoveToNext() => MoveIndex(1);

    public void MoveIndex(int moveAbout)
    {
        if (languageListElements.Count == 0) InitListElements();
        var count = languageListElements.Count;
        if (count == 0) return;
        try
        {
            var centred = centerOnChild?.CenteredObject;
            var index = languageListElements.FindIndex(e => e == centred);
            currentSelected = index < 0 ? 0 : index;
        }
        catch (Exception)
        {
            Log.Warning("Failed to update currentSelected: languageListElements.Length = " + count);
        }
        currentSelected = Wrap(currentSelected + moveAbout, count);
        centerOnChild?.CenterOn(languageListElements[currentSelected]);
    }

    /// <summary>
    /// An index moved outside the list comes in from the other end. The remainder is taken non-negative, so a list
    /// of one element stays on it.
    /// </summary>
    public static int Wrap(int target, int count)
    {
        if (target >= 0 && target < count) return target;
        var r = target % count;
        return r < 0 ? r + count : r;
    }
}
