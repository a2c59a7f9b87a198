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

    /// <summary>Plays the running level by real taps and without boosters, until it is won or cannot be.</summary>
    /// <param name="thinkSeconds">How long at least passes between two taps, as a player takes to think.</param>
    public AutoplayResult Autoplay(double thinkSeconds = 0)
    {
        Run.MakeCurrent();
        var board = LevelMgr.Level ?? throw new DriveException("no level is running");
        return new Autoplay(this, board, thinkSeconds).Play();
    }
}
