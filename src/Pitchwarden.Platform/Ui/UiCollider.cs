using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Makes the widget on the same object a hit area; switching it off makes the widget ignore touches.</summary>
public sealed class UiCollider : Behaviour
{
    /// <summary>Adds a collider (and a plain widget when the object has none).</summary>
    public static UiCollider AddTo(GameObject go)
    {
        if (go.GetComponent<UiWidget>() == null) go.AddComponent(new UiWidget());
        return go.GetComponent<UiCollider>() ?? go.AddComponent(new UiCollider());
    }
}
