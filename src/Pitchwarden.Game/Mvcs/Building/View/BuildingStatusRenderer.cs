using System.Collections;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// A building's status sign over the city: name, level, the remaining time of a running upgrade with a
/// construction sign and a progress bar. The city fades the signs in and out.
/// </summary>
public class BuildingStatusRenderer : Behaviour, IRenderer<BuildingInstanceVO>, IStatusSignFade
{
    public BuildingStatus3DStringRenderer? buildingName;
    public BuildingStatus3DStringRenderer? buildingLevel;
    public BuildingStatus3DStringRenderer? buildingDuration;
    public GameObject? constructionSign;
    public MeshRenderer? progressBar;
    public Routine? updateTime;
    public Routine? fadeAllAlphas;
    private BuildingInstanceVO? _data;

    public BuildingInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void OnEnable()
    {
        if (_data is { isRunning: true } && GameObject.ActiveInHierarchy && updateTime == null) updateTime = StartRoutine(Progress());
    }

    // hiding the city stops this sign's routines: their handles go with them, or the next countdown and fade never start
    protected override void OnDisable()
    {
        updateTime = null;
        fadeAllAlphas = null;
    }

    /// <summary>The sign's countdown of a running upgrade: the time left, never the clock time it ends.</summary>
    public static string Countdown(BuildingInstanceVO instance, long now) =>
        instance.isRunning
            ? DurationFormatter.FormatDaysHoursMinutesSecondsLeft(TimeSpan.FromMilliseconds(Math.Max(0, instance.endTime - now)), false, true, false).ToUpperInvariant()
            : "";

    private void Render()
    {
        var instance = _data;
        if (instance == null) return;
        if (buildingName?.foregroundText is { } front && front.color.A > 0)
        {
            if (buildingLevel != null) buildingLevel.Data = "LEVEL " + (instance.building?.displayLevel ?? 0);
            if (buildingDuration != null) buildingDuration.Data = Countdown(instance, GameTimer.Now);
            buildingName.Data = (Localization.Get(BuildingUtil.GetLocalizationKeyForBuildingType(instance.building?.type ?? BuildingType.NONE)) ?? "").ToUpperInvariant();
            constructionSign?.SetActive(instance.isRunning);
            progressBar?.GameObject.SetActive(instance.isRunning);
        }
        if (instance.isRunning && GameObject.ActiveInHierarchy)
        {
            updateTime ??= StartRoutine(Progress());
        }
        else
        {
            StopRoutine(updateTime);
            updateTime = null;
        }
    }

    /// <summary>The bar's value: how much of the upgrade's time has gone, 0 to 1.</summary>
    public static float ProgressOf(BuildingInstanceVO instance, long now)
    {
        var total = instance.endTime - instance.startTime;
        if (total <= 0) return 1;
        var remaining = instance.endTime - now;
        return 1 - (float)remaining / total;
    }

    private IEnumerator Progress()
    {
        var last = GameTimer.Now;
        // one line a visit: what the sign reads as it starts counting (scripts that drive the window read it)
        if (_data is { isRunning: true } shown)
            Log.Info($"city sign {shown.building?.type ?? BuildingType.NONE} counts down {Countdown(shown, last)}");
        while (_data is { } instance)
        {
            if (instance.endTime < last) break;
            last = GameTimer.Now;
            if (progressBar != null && progressBar.Materials.Count > 0) progressBar.Materials[0].SetFloat(Material.Value, ProgressOf(instance, last));
            if (buildingDuration != null) buildingDuration.Data = Countdown(instance, last);
            yield return new WaitForSeconds(1);
        }
        updateTime = null;
    }

    /// <summary>Fades the sign to <paramref name="to"/>; a new fade takes over from one still running.</summary>
    public void Fade(float from, float to, float time)
    {
        if (!GameObject.ActiveInHierarchy) return;
        StopRoutine(fadeAllAlphas);
        fadeAllAlphas = StartRoutine(FadeAll(to, time));
    }

    private static Platform.Rendering.Rgba WithAlpha(Platform.Rendering.Rgba colour, float alpha) =>
        colour with { A = (byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255) };

    private IEnumerable<TextMesh3D> Texts()
    {
        foreach (var text in new[] { buildingName, buildingLevel, buildingDuration })
        {
            if (text?.foregroundText is { } f) yield return f;
            if (text?.backgroundText is { } b) yield return b;
        }
    }

    private IEnumerator FadeAll(float to, float time)
    {
        var start = buildingName?.foregroundText?.color.A / 255f ?? 0;
        var t = 0f;
        // shown again: what changed while hidden is written first
        if (to > 0.99f && start <= 0 && buildingName?.foregroundText is { } front)
        {
            front.color = WithAlpha(front.color, 0.01f);
            Render();
        }
        while (true)
        {
            t += time > 0 ? Time.DeltaTime / time : 1;
            var alpha = start + (to - start) * Math.Clamp(t, 0, 1);
            foreach (var text in Texts()) text.color = WithAlpha(text.color, alpha);
            var active = MathF.Abs(to - 1) < 0.001f && _data is { isRunning: true };
            constructionSign?.SetActive(active);
            progressBar?.GameObject.SetActive(active);
            buildingDuration?.GameObject.SetActive(active);
            if (t > 1) break;
            yield return null;
        }
        fadeAllAlphas = null;
    }
}
