using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Picks one of the idle animations when the idle starts; cosmetic, so unseeded.</summary>
public sealed class RandomAniBehaviour
{
    public string m_parameterName = "IdleID";
    public int[] m_stateIDArray = [0, 1, 2, 3, 4];

    public int OnStateMachineEnter(Dictionary<string, int> animatorParameters)
    {
        int value = m_stateIDArray.Length == 0 ? 0 : m_stateIDArray[CosmeticRandom.Range(0, m_stateIDArray.Length)];
        animatorParameters[m_parameterName] = value;
        return value;
    }
}
