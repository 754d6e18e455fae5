/*
 * Answers both queries by filtering the identity map on each call, into new lists.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Training.Model.Impl;

public class TrainingInstanceModel : BaseModel<TrainingInstanceVO>, ITrainingInstanceModel
{
    public List<TrainingInstanceVO> GetActiveTrainingInstances() => _idDict.Values.Where(i => !i.isFinished).ToList();

    public List<TrainingInstanceVO> GetAllTrainingInstances()
    {
        // The comparison is strict: a finished instance with unlockTime 5000 is listed at 4999 and
        // left out at 5000.
        var now = GameTimer.Now;
        return _idDict.Values.Where(i => !i.isFinished || i.unlockTime > now).ToList();
    }
}
