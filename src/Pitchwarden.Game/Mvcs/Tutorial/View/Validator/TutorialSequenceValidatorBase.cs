using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>What the validators share: the binder they read the models from, and the refusal texts.</summary>
public abstract class TutorialSequenceValidatorBase : ITutorialSequenceValidator
{
    /// <summary>How long a validator waits for data it asked for before it refuses.</summary>
    public const long MaxWaitMs = 10000;

    protected readonly InjectionBinder injectionBinder;

    protected TutorialSequenceValidatorBase(InjectionBinder injectionBinder) => this.injectionBinder = injectionBinder;

    public abstract void Validate(Action<string?, string?> callback);

    protected T Get<T>() => injectionBinder.GetInstance<T>();

    protected PlayerVO? MyPlayer => Get<IPlayerModel>().MyPlayer;

    protected long PremiumMoney => MyPlayer?.premiumMoney ?? 0;

    protected MatchVO? NextMatch
    {
        get
        {
            var clubs = Get<IClubModel>();
            return clubs.HasMyClub ? Get<IMatchModel>().GetNextMatch(clubs.MyClub) : null;
        }
    }

    /// <summary>
    /// Locked shortly before the next match (locked interval in ms, counted from the pre-match screens 100 s before
    /// the kick-off, as the tiles and the server count it) and while it runs: a chapter is offered only when it can
    /// be played.
    /// </summary>
    protected static bool BlockedByNextMatch(MatchVO? next, long lockedInterval)
    {
        if (next == null) return false;
        var now = GameTimer.Now;
        return now > next.startTime - 100000 - lockedInterval || (now > next.startTime && !next.isFinished);
    }

    protected static string Text(string key) => Localization.Get(key) ?? key;

    protected static void Refuse(Action<string?, string?> callback, string errorKey, string? skipKey) =>
        callback(Text(errorKey), skipKey == null ? null : Text(skipKey));

    protected static void Pass(Action<string?, string?> callback) => callback(null, null);
}
