using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;

public class TutorialModel : ITutorialModel
{
    public TutorialInstanceVO? tutorialInstance { get; set; }
}
