using Zeltar;

namespace Trelm.Desktop;

public partial class Driver
{
    public BoardView Board
    {
        get
        {
            Run.MakeCurrent();
            return BoardView.Of(LevelMgr.Level?.Info ?? throw new DriveException("no level is running"));
        }
    }

    /// <summary>A real press and release on a vehicle's roof.</summary>
    public void Tap(VehicleView vehicle) => Click(new Vector2(vehicle.X, vehicle.Y));
}
