using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Fills a label's parameter with a random number, for screens shown before real data exists.</summary>
public sealed class FakeTranslationLabel : Behaviour
{
    public UIExtendedLocalize? label;
    public int min = 1;
    public int max = 100;

    protected override void Start() => label?.LocalizeParameters([CosmeticRandom.Range(min, max)]);
}
