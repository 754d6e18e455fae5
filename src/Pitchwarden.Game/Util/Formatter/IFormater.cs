namespace Pitchwarden.Game.Util.Formatter;

/// <summary>Turns a value into the text a screen shows.</summary>
public interface IFormater<T>
{
    string Format(T value);
}
