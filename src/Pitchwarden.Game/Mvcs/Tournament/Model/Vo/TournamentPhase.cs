namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>Stage of a cup; single bits so sets of phases can be written.</summary>
public enum TournamentPhase
{
    none = 0,
    group = 1,
    final16 = 2,
    final8 = 4,
    final4 = 8,
    final2 = 16,
    knockout = 30,
}
