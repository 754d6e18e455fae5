namespace Pitchwarden.Game.Util.Ui;

/// <summary>One placeholder of a replacer: "%" + key + "%" becomes the value.</summary>
public sealed class ReplaceParameters<T>
{
    public string key = "";
    public T value = default!;

    public ReplaceParameters() { }

    public ReplaceParameters(string key, T value)
    {
        this.key = key;
        this.value = value;
    }
}
