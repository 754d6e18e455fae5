/*
 * Fits a row's widget to the size of a panel or widget above it. Start looks up the row's widget
 * and runs Stretch, which calls Adjust in five successive steps and then ends. Later size changes
 * need a direct call to Adjust, which does nothing while the widget is unset.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Stretches a row to the width (and optionally the height) of the panel or widget above it.</summary>
public class UIListElement : Behaviour
{
    public UiRect? parentPanel;
    public UiWidget? widget;
    public bool stretchWidth = true;
    public bool stretchHeight;
    private float _width;
    private float _height;

    protected override void Start()
    {
        widget = GameObject.GetComponent<UiWidget>();
        StartRoutine(Stretch());
    }

    private IEnumerator Stretch()
    {
        for (var i = 0; i < 5; i++)
        {
            Adjust();
            yield return null;
        }
    }

    public void Adjust()
    {
        if (GameObject.Parent == null || widget == null) return;
        parentPanel = GameObject.Parent.GetComponentInParent<UiRect>();
        if (parentPanel == null) return;
        float w, h;
        if (parentPanel is UiPanel p) (w, h) = (p.ViewSize.X, p.ViewSize.Y);
        else if (parentPanel is UiWidget pw) (w, h) = (pw.Width, pw.Height);
        else return;
        // The untruncated width is remembered, so 300.7 gives a widget width of 300 yet compares
        // as unchanged next time, and columns and anchors are not laid out again.
        if (stretchWidth && MathF.Abs(w - _width) > 0.01f)
        {
            _width = w;
            widget.Width = (int)w;
            GameObject.GetComponent<DynamicColumRenderer>()?.Adjust();
            widget.UpdateAnchors();
        }
        if (stretchHeight && MathF.Abs(h - _height) > 0.01f)
        {
            _height = h;
            widget.Height = h;
        }
    }
}
