namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>A newspaper page: localization keys of headline and body and the text the player enters.</summary>
public class NewsContentVO
{
    public string? locaKeyHeadline;
    public string? locaKeyBody;
    public string? input;
}
