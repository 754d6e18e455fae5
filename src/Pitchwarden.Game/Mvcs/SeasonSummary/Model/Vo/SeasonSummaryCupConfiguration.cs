using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>A cup and the league steps and ranks that qualify for it; stands in for the cups' configuration.</summary>
public sealed record SeasonSummaryCupConfiguration(TournamentType type, List<(int leagueStep, int rank)> qualifications);
