/*
 * Runs the commands that load a season summary and collect its rewards, with their dependencies
 * set by hand instead of by a binder. FakeService answers at once, so the model, the signal and
 * the command's end can be checked right after Run. Loading has three outcomes: a summary, an
 * answer without one, and an error. Collecting passes through MockSeasonSummaryService, whose
 * answer the command must store and announce.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Config;
using Pitchwarden.Game.Mvcs.SeasonSummary.Controller;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Impl;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Mock;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.SeasonSummary;

public sealed class SeasonSummaryCommandTests
{
    /// <summary>
    /// The answer has two levels of null: no function at all makes loading fail, while a function
    /// that returns null is a success without a summary.
    /// </summary>
    private sealed class FakeService(Func<SeasonSummaryVO?>? answer) : ISeasonSummaryService
    {
        /// <summary>
        /// Stays null until a load is asked for, so comparing it also proves that the service was
        /// called.
        /// </summary>
        public (ObjectId Club, ObjectId Season)? Asked;

        public void LoadSeasonSummary(ObjectId clubId, ObjectId seasonId, Action<SeasonSummaryVO?> success, Action<GSData> error)
        {
            Asked = (clubId, seasonId);
            if (answer == null) error(new GSData().Set("error", "boom"));
            else success(answer());
        }

        /// <summary>
        /// Does not use the answer given to the constructor, which is why the collecting test can
        /// pass null for it.
        /// </summary>
        public void CollectRewards(SeasonSummaryVO summary, Action<SeasonSummaryVO?> success, Action<GSData> error) =>
            new MockSeasonSummaryService().CollectRewards(summary, success, error);
    }

    private static readonly ClubVO Club = new() { id = "club-1" };
    private static readonly SeasonVO Season = new() { id = "season-1" };

    public SeasonSummaryCommandTests() => Engine.Reset(new FakeDeviceClock());

    /// <summary>
    /// A success without a summary still ends the command with true, but nothing is stored or
    /// announced. Only the error case ends it with false.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(null, false)]
    public void LoadingStoresAndAnnouncesASummaryAndFailsOnAnError(bool? withSummary, bool released)
    {
        var summary = new SeasonSummaryVO { id = "sum-1", club = Club, season = Season };
        var service = new FakeService(withSummary == null ? null : () => withSummary.Value ? summary : null);
        var model = new SeasonSummaryModel();
        var loaded = new SeasonSummaryLoadedSignal();
        var heard = new List<SeasonSummaryVO>();
        loaded.AddListener(heard.Add);
        // Starts as null so that a command that never ends fails the check, rather than passing as
        // false.
        bool? ended = null;
        new LoadSeasonSummaryCommand
        {
            clubModel = new ClubModel { MyClub = Club }, league = new LeagueVO { season = Season }, seasonSummaryModel = model,
            seasonSummaryService = service, seasonSummaryLoadedSignal = loaded,
        }.Run(r => ended = r);
        Assert.Equal(released, ended);
        // Holds in the error case too: the club id comes from the club model and the season id
        // from the league.
        Assert.Equal((Club.id!, Season.id!), service.Asked);
        Assert.Equal(withSummary == true ? [summary] : [], heard);
        Assert.Equal(withSummary == true ? summary : null, model.GetByClubIdAndSeasonId(Club.id, Season.id));
    }

    [Fact]
    public void CollectingStoresTheAnswerAndAnnouncesItCollected()
    {
        var summary = new SeasonSummaryVO { id = "sum-1", club = Club, season = Season, clubSummary = new ClubSummaryVO { rewardsCollected = false } };
        var model = new SeasonSummaryModel();
        var loaded = new SeasonSummaryLoadedSignal();
        SeasonSummaryVO? heard = null;
        loaded.AddListener(s => heard = s);
        bool? ended = null;
        new CollectSeasonSummaryRewardsCommand
        {
            seasonSummary = summary, seasonSummaryService = new FakeService(null), seasonSummaryLoadedSignal = loaded, seasonSummaryModel = model,
        }.Run(r => ended = r);
        Assert.True(ended);
        Assert.Same(summary, heard);
        // The answer is the very object that was passed in, so the flag has changed on the
        // caller's summary as well.
        Assert.True(summary.clubSummary.rewardsCollected);
        // The model started empty, so finding the summary by id shows that the command stored it.
        Assert.Same(summary, model.GetById("sum-1"));
    }
}
