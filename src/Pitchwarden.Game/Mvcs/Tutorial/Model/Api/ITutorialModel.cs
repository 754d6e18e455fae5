using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Api;

/// <summary>The manager's tutorial progress, shared by every context of the session.</summary>
public interface ITutorialModel
{
    /// <summary>None until the progress is loaded.</summary>
    TutorialInstanceVO? tutorialInstance { get; set; }
}
