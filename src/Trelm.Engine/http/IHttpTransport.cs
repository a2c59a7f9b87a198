namespace Trelm.Engine;

/// <summary>What carries a run's requests; the host provides it.</summary>
public interface IHttpTransport
{
    /// <summary>Must not hold up the frame. The task may end on any thread, and reports failure as a reply.</summary>
    Task<HttpReply> Send(Uri address, HttpRequest request);
}
