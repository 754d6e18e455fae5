using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;

/// <summary>A news item of the backend: headline and text by language name ("English").</summary>
public class IngameNewsVO : BaseVO
{
    public Dictionary<string, string> header = new();
    public Dictionary<string, string> subHeadline = new();
    public Dictionary<string, string> body = new();
    public long creationTimeStamp;
}
