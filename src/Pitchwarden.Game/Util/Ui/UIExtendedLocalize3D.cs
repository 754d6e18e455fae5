using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Localizes the 3D text mesh of its object once when started; later language changes are not followed.</summary>
public sealed class UIExtendedLocalize3D : Behaviour
{
    public string locaKey = "";
    public bool toUpperCase = true;
    public TextMesh3D? textMesh;

    protected override void Start()
    {
        textMesh = GameObject.GetComponent<TextMesh3D>();
        if (textMesh == null)
        {
            Log.Error("UIExtendedLocalize3D on " + GameObject.Name + " has no 3D text mesh");
            return;
        }
        var text = Localization.Get(locaKey, true) ?? "";
        if (toUpperCase) text = text.ToUpper(UIExtendedLocalize.LanguageCulture());
        textMesh.text = text;
    }
}
