/*
 * Maps a day's state to its marks: Claimed and Missed share the tick node and light different
 * children of it, while NotDue leaves both tick and Today off.
 */
namespace Zeltar;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class Grid_DailySigned : Component
{
    public enum State
    {
        Claimed,
        Today,
        NotDue,
        Missed,
    }

    public void UpdateState(State state)
    {
        var tick = Node.At("tick");
        tick.SetActive(state is State.Claimed or State.Missed);
        tick.Children[0].SetActive(state == State.Claimed);
        tick.At("Missed").SetActive(state == State.Missed);
        Node.At("Today").SetActive(state == State.Today);
    }
}
