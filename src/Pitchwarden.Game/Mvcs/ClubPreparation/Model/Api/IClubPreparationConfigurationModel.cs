using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;

/// <summary>The preparation catalogue; every reference to a preparation resolves to one shared entry.</summary>
public interface IClubPreparationConfigurationModel
{
    /// <summary>The settings; null until loaded.</summary>
    ClubPreparationConfigurationVO? Config { get; set; }

    ClubPreparationVO GetById(string id);
    List<ClubPreparationVO> GetAll();
    void Add(ClubPreparationVO prep);
    void Add(List<ClubPreparationVO> preps);
}
