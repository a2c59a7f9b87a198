namespace Zeltar;

/// <summary>
/// The pop-ups that a win brings, kept back while its celebration is up: one opened under the league table would show
/// through it, so each waits for its turn and opens over the reward window, in the order asked.
/// </summary>
internal sealed class HeldPopUps
{
    private readonly List<Action> held = [];
    private bool holding;

    public void Hold()
    {
        held.Clear();
        holding = true;
    }

    public void Open(Action popUp)
    {
        if (holding)
            held.Add(popUp);
        else
            popUp();
    }

    public void Release()
    {
        holding = false;
        List<Action> due = [.. held];
        held.Clear();
        due.ForEach(popUp => popUp());
    }
}
