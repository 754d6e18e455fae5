/*
 * Fills one row of the formation list when its Data is set: the name, an arrow for the leaning and
 * a synergy text that is left out at 100 or more. The arrow is painted into the shared default
 * atlas when its name is first needed, so rows with equal absolute ratings use one sprite.
 * Highlighting works by alpha: the setter compares the formation's id with currentFormation of the
 * list view above it, and a click dims the sibling rows before lighting its own.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>A formation row: its name, the arrow of its leaning (mirrored for a defensive one) and the synergy.</summary>
public class FormationListElementRenderer : Behaviour, IRenderer<FormationVO>
{
    public const string SynergyKey = "formation_synergy_template";
    public UiLabel? formation;
    public UiLabel? synergyLocalize;
    public UiSprite? orientation;
    private FormationVO? _data;
    public float lowAlpha = 0.3f;
    public float highAlpha = 1f;
    public UiWidget? content;

    public FormationVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            if (formation != null) formation.Text = Localization.Get(value.locaKey) ?? value.locaKey ?? "";
            if (orientation != null)
            {
                var name = OrientationSprite(value.rating);
                // The sprite must be in the atlas before its name is assigned. Only the absolute
                // rating goes into it, so -2 and 2 share OrientationArrow2 and the sign is left to
                // the X scale.
                EnsureArrow(name, MathF.Abs(value.rating));
                orientation.SpriteName = name;
                var t = orientation.Transform;
                // Taking the absolute scale first makes this repeatable on a reused row: from X =
                // -1 a rating of 2 gives 1, and a rating of -2 gives -1 again.
                t.LocalScale = new Vector2(value.rating < 0 ? -MathF.Abs(t.LocalScale.X) : MathF.Abs(t.LocalScale.X), t.LocalScale.Y);
            }
            if (synergyLocalize != null)
            {
                var hidden = value.synergyValue >= 100;
                synergyLocalize.GameObject.SetActive(!hidden);
                if (!hidden) synergyLocalize.Text = Localization.Format(SynergyKey, value.synergyValue) ?? "";
            }
            var view = GameObject.GetComponentInParent<FormationListView>();
            SetAlpha(view != null && value.id?.oid == view.currentFormation ? highAlpha : lowAlpha);
        }
    }

    public static string OrientationSprite(float rating) => "OrientationArrow" + MathF.Abs(rating).ToString(CultureInfo.CurrentCulture);

    /// <summary>The row was clicked: every formation row beside it dims, this one lights up.</summary>
    public void OnClicked()
    {
        if (GameObject.Parent != null)
            foreach (var row in GameObject.Parent.Children)
                row.GetComponent<FormationListElementRenderer>()?.SetAlpha(lowAlpha);
        SetAlpha(highAlpha);
    }

    public float Alpha => content?.Alpha ?? 1;

    private void SetAlpha(float alpha)
    {
        foreach (var w in GameObject.GetComponentsInChildren<UiWidget>(true))
            if (w != content || content != null) w.Alpha = alpha;
    }

    // arrows lean further right the more attacking the formation is
    private static void EnsureArrow(string name, float steps)
    {
        var atlas = UiAtlas.Default;
        if (atlas.GetSprite(name) != null) return;
        // Each step turns the arrow by 0.25 radians from -π/2, capped at five: 2 steps give about
        // -1.07, and 5 or more about -0.32.
        var angle = -MathF.PI / 2 + MathF.Min(steps, 5) * 0.25f;
        atlas.AddPainter(name, (g, d, c, _) =>
        {
            var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-dir.Y, dir.X);
            var len = MathF.Min(d.Width, d.Height) * 0.42f;
            var tip = centre + dir * len;
            var tail = centre - dir * len;
            var w = len * 0.18f;
            // Two triangles form the shaft, which ends 0.4 of len before the tip; the head reaches
            // back 0.6, so they overlap without a gap.
            g.FillTriangle(tail + side * w, tail - side * w, tip - dir * len * 0.4f + side * w, c);
            g.FillTriangle(tail - side * w, tip - dir * len * 0.4f - side * w, tip - dir * len * 0.4f + side * w, c);
            g.FillTriangle(tip, tip - dir * len * 0.6f + side * w * 2.6f, tip - dir * len * 0.6f - side * w * 2.6f, c);
        }, 32, 32);
    }
}
