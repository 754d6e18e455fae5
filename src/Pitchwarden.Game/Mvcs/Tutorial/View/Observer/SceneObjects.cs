using Pitchwarden.Platform.Engine;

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

    private static GameObject? Find(GameObject node, string name)
    {
        if (!node.ActiveInHierarchy) return null;
        if (node.Name == name) return node;
        foreach (var c in node.Children)
            if (Find(c, name) is { } found) return found;
        return null;
    }
}
