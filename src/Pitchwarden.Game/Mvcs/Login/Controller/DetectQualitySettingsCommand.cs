using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Start-up step: the high graphics quality only on devices with enough graphics memory and shader power.</summary>
public class DetectQualitySettingsCommand : Command
{
    public override void Execute() => Quality.Level = GetDesiredQualityLevel();

    public int GetDesiredQualityLevel() => GetDesiredQualityLevel(DeviceInfo.GraphicsMemorySize, DeviceInfo.GraphicsShaderLevel);

    public static int GetDesiredQualityLevel(int graphicsMemoryMb, int shaderLevel) =>
        graphicsMemoryMb >= 512 && shaderLevel > 44 ? 1 : 0;
}
