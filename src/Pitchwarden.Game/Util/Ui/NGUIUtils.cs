/*
 * Gives a label one UIExtendedLocalize, sets its key and parameters and has it write the text at
 * once. Both LocalizeLabel overloads share GetLocalizationComponent for the setup and
 * ClearWhenMissing for the end. UnLocalizeLabel undoes this and leaves a fixed text.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>One-call localizing of labels for views.</summary>
public static class NGUIUtils
{
    /// <summary>
    /// Returns the component so that callers can go on changing it, or null for a null label or a
    /// caught NullReferenceException.
    /// </summary>
    public static UIExtendedLocalize? LocalizeLabel(UiLabel? label, string? key, params object?[]? parameters)
    {
        try
        {
            var component = GetLocalizationComponent(label, key);
            if (component != null)
            {
                component.Enabled = true;
                // Without new parameters the component keeps those of an earlier call.
                if (parameters is { Length: > 0 }) component.parameters = parameters;
                component.OnLocalize();
            }
            // Has to follow OnLocalize: when the lookup gives null, BuildText falls back to the
            // key itself, and this clears it from the label.
            ClearWhenMissing(label, key);
            return component;
        }
        catch (NullReferenceException e)
        {
            Log.Warning("Catched NRE in LocalizeLabel(): " + e.Message + " -> " + e.StackTrace);
            return null;
        }
    }

    public static UIExtendedLocalize? LocalizeLabel(UiLabel? label, string? key, Dictionary<string, string>? namedParameters)
    {
        try
        {
            var component = GetLocalizationComponent(label, key);
            if (component != null)
            {
                // BuildText prefers named parameters, so these win over positional ones still on
                // the component.
                if (namedParameters != null) component.namedParameters = namedParameters;
                component.OnLocalize();
            }
            ClearWhenMissing(label, key);
            return component;
        }
        catch (NullReferenceException e)
        {
            Log.Warning("Catched NRE in LocalizeLabel(): " + e.Message + " -> " + e.StackTrace);
            return null;
        }
    }

    /// <summary>Removes every localizing component and shows the text as it is.</summary>
    public static void UnLocalizeLabel(UiLabel? label, string text)
    {
        if (label == null) return;
        // Removed before the text is set, so that no later rebuild on a language change overwrites
        // it.
        foreach (var c in label.GameObject.GetComponents<UILocalize>()) label.GameObject.RemoveComponent(c);
        label.Text = text;
    }

    // The component's value setter ignores an empty text, so an empty translation is cleared here.
    private static void ClearWhenMissing(UiLabel? label, string? key)
    {
        if (label == null) return;
        if (string.IsNullOrEmpty(Localization.Get(key, true))) label.Text = "";
    }

    private static UIExtendedLocalize? GetLocalizationComponent(UiLabel? label, string? key)
    {
        if (label == null)
        {
            Log.Warning("Cannot ad localization to null label");
            return null;
        }
        var go = label.GameObject;
        try
        {
            // The exact type is compared because UIExtendedLocalize derives from UILocalize and
            // must stay; a plain one would write its unformatted text into the same label.
            foreach (var c in go.GetComponents<UILocalize>())
                if (c.GetType() == typeof(UILocalize)) go.RemoveComponent(c);
        }
        catch (InvalidOperationException)
        {
            Log.Warning("Failed to remove Localizes from label");
        }
        // An existing component is reused, which keeps its upper-case option and parameters.
        var component = go.GetComponent<UIExtendedLocalize>() ?? go.AddComponent<UIExtendedLocalize>();
        component.key = key;
        return component;
    }
}
