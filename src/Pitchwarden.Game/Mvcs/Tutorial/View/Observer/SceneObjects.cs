using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>The tutorial finds the controls it watches by their names, anywhere in the loaded scene.</summary>
public static class SceneObjects
{
    public static GameObject? FindActive(string name)
    {
        foreach (var root in Engine.Roots.ToArray())
            if (Find(root, name) is { } found) return found;
        return null;
    }

    /// <summary>The colliders of the screen content that take input now.</summary>
    public static List<UiCollider> ActiveContentColliders() =>
        (GameObject.FindObjectOfType<MenuContentView>()?.GameObject.GetComponentsInChildren<UiCollider>() ?? new List<UiCollider>())
        .Where(c => c.IsActiveAndEnabled).ToList();

    private static GameObject? Find(GameObject node, string name)
    {
        if (!node.ActiveInHierarchy) return null;
        if (node.Name == name) return node;
        foreach (var c in node.Children)
            if (Find(c, name) is { } found) return found;
        return null;
    }
}
