/*
 * Names the two sides; the member names also form the arrows' shader value names.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.Ui;

public enum Side
{
    Home = 0,
    Away = 1,
}
