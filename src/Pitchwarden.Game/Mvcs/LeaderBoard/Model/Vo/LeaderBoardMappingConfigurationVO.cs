namespace Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

/// <summary>The ranking-point mapping ("LeaderBoard" "mapping"): points per league step, per squad-value and buildings range.</summary>
public class LeaderBoardMappingConfigurationVO
{
    public List<LeagueStepConfiguration> leagueStep = new();
    public List<MinMaxConfiguration> squadValue = new();
    public List<MinMaxConfiguration> buildings = new();

    public class LeagueStepConfiguration
    {
        public int step;
        public int points;
    }

    /// <summary>A range; a bound without a value is open.</summary>
    public class MinMaxConfiguration
    {
        public int? min;
        public int? max;
        public int points;
    }
}
