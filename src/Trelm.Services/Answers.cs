namespace Trelm.Services;

/// <summary>Carries the services' answers to the game as JSON messages: in order, and never in the frame of the call.</summary>
internal sealed class Answers
{
    /// <summary>The code of success everywhere but for videos.</summary>
    public const int Succeeded = 1;
    public const int Failed = 0;

    private const string Receiver = "OrvikSDKManager";

    private readonly Queue<(long Frame, string Method, string Json)> waiting = new();

    public Answers() => Run.Current.Loop.Add(Phase.Services, Deliver);

    public void Send(string method, object answer) => waiting.Enqueue((Time.Frame, method, RecordJson.Write(answer)));

    private void Deliver()
    {
        while (waiting.TryPeek(out var answer) && answer.Frame < Time.Frame)
        {
            waiting.Dequeue();
            Run.Current.Errors.Guard(static due => World.SendMessage(Receiver, due.Method, due.Json), answer);
        }
    }
}
