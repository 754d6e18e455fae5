namespace Pitchwarden.Game.Util.Ui;

/// <summary>A component that rewrites a label's text before parameters are filled in.</summary>
public interface IStringReplacer
{
    string Replace(string toReplace);
}
