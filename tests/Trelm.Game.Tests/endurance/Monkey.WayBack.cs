using System.Text.RegularExpressions;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

// The proof that the monkey is in no dead end: taps alone lead to a level, with its HUD, in which a vehicle drives off.
internal sealed partial class Monkey
{
    private const int TriesToGetBack = 150;

    public int WaysBack { get; private set; }

    private void FindWayBack()
    {
        Noted("look for the way back from", string.Join(", ", game.Panels));
        Dictionary<Node, int> taps = [];
        for (var tries = 0; !SendsAVehicleOff(); tries++)
        {
            Assert.True(tries < TriesToGetBack, "There is no way back to a level.");
            // What looks like a way out is tried thrice as often as the rest, and a fresh one before a worn one.
            int Wear(Target target) => (taps.GetValueOrDefault(target.Node) + 1) * (WayOut().IsMatch(target.Node.Name) ? 1 : 3);
            if (Target.All().MinBy(target => Wear(target) + dice.NextDouble()) is { } next)
            {
                taps[next.Node] = taps.GetValueOrDefault(next.Node) + 1;
                Tap(next);
            }
            Pause(1);
        }
        WaysBack++;
    }

    private bool SendsAVehicleOff()
    {
        if (VehiclesInReach().FindAll(car => car is { Blocked: false, Ice: 0 }) is not [_, ..] free)
            return false;
        var vehicle = Pick(free);
        Tap(vehicle);
        Pause(0.1);
        return HasStarted && LevelMgr.Level is not null && Time.Scale > 0
            && game.Board.Vehicles.Any(car => car.Id == vehicle.Id && car.State == VehicleState.Driving)
            && (game.Shows("UI_GamePanel") || game.Shows("UI_TravelGamePanel"))
            && !game.Shows("UI_MainPanel");
    }

    [GeneratedRegex("close|quit|return|back|skip|cancel|home|play|continue|complete", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
