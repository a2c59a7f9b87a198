namespace Trelm.Services;

/// <summary>
/// Carries the services' answers to the game as JSON messages: in order, and never in the frame of the call. An answer
/// that a player's press gives, on a later frame, arrives in the frame of the press, since input comes before answers:
/// the game hears of a watched video before the frame ends, and a game closed right after it still pays for it.
/// </summary>
internal sealed class Answers
{
    /// <summary>The code of success everywhere but for videos.</summary>
    public const int Succeeded = 1;
    public const int Failed = 0;

    private const string Receiver = "OrvikSDKManager";

    private readonly Queue<(long CallFrame, string Method, string Json)> waiting = new();

    public Answers() => Run.Current.Loop.Add(Phase.Services, Deliver);

    /// <param name="callFrame">The frame of the call that this answers; by default the present one.</param>
    public void Send(string method, object answer, long? callFrame = null) =>
        waiting.Enqueue((callFrame ?? Time.Frame, method, RecordJson.Write(answer)));

    private void Deliver()
    {
        while (waiting.TryPeek(out var answer) && answer.CallFrame < Time.Frame)
        {
            waiting.Dequeue();
            Run.Current.Errors.Guard(static due => World.SendMessage(Receiver, due.Method, due.Json), answer);
        }
    }
}
