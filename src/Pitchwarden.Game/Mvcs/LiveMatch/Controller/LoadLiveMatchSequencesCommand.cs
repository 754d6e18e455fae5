/*
 * Fills the sequence model from the service once and leaves it alone after that, ending the
 * retained command in whichever callback arrives.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>The pitch-sequence catalogue, once a load has succeeded.</summary>
public class LoadLiveMatchSequencesCommand : Command
{
    [Inject] public IMatchSequenceService sequenceService { get; set; } = null!;
    [Inject] public IModel<LiveMatchSequenceVO> sequenceModel { get; set; } = null!;

    public override void Execute()
    {
        // A filled model is the only sign of an earlier load, so after a failure, which adds
        // nothing, the next run asks again.
        if (sequenceModel.GetAll().Count > 0) return;
        Retain();
        sequenceService.LoadAllSequences(sequences =>
        {
            if (IsEnded) return;
            sequenceModel.Add(sequences);
            Release();
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load sequences");
            Fail();
        });
    }
}
