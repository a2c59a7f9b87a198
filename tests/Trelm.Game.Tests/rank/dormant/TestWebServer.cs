/*
 * Runs an https server inside the test process that notes each request as one line of text in
 * Heard and answers with a fixed status and reply. The constructor returns only once the server
 * listens, so Host can be read at once. A game reaches it through TrustingTransport, since
 * ordinary validation rejects a self-signed certificate.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Trelm.Game.Tests;

/// <summary>Stands for the maker's web server: https on loopback, with a certificate of its own making.</summary>
internal sealed class TestWebServer : IDisposable
{
    private readonly X509Certificate2 certificate = MakeCertificate();
    private readonly WebApplication app;

    public TestWebServer(int status, string reply)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, which Host reads back.
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate)));
        app = builder.Build();
        app.Run(async context =>
        {
            var request = context.Request;
            using var body = new StreamReader(request.Body);
            var text = await body.ReadToEndAsync();
            // Noted before the answer goes out, so a client that has its reply also finds its
            // request here. An empty body leaves a space at the end of the line.
            Heard.Enqueue($"{request.Method} {request.Path}{request.QueryString} {request.ContentType} {text}");
            context.Response.StatusCode = status;
            await context.Response.WriteAsync(reply);
        });
        // Started on a pool thread, so that waiting here can't block a context the startup needs
        // to continue on.
        Task.Run(() => app.StartAsync()).Wait();
    }

    public ConcurrentQueue<string> Heard { get; } = [];

    public string Host => new Uri(app.Urls.Single()).Authority;

    /// <summary>A transport that validates as usual, with this server's certificate as its only root.</summary>
    public NetworkTransport TrustingTransport() => new(new X509ChainPolicy
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { certificate },
        RevocationMode = X509RevocationMode.NoCheck,
    });

    public void Dispose()
    {
        // The server stops first, as it uses the certificate until then.
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        certificate.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Trelm test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Host is an IP address, so validation needs the certificate to name that address.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a key store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}
