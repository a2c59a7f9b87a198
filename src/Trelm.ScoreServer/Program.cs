/*
 * Turns the command line into ServerOptions and runs either the server or the benchmark. Main
 * declares the options and reports the first parse error itself; otherwise the chosen action runs.
 * The root action checks the address and country before Serve, which blocks until shutdown and
 * returns 0. Refuse turns a rejected option or an expected startup failure into a line on standard
 * error and exit code 2.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;

namespace Trelm.ScoreServer;

/// <summary>The score server's command line.</summary>
internal static class Program
{
    private const int BadInput = 2;

    private static int Main(string[] arguments)
    {
        // Supplies the defaults for the options below. DoNotVerify returns the path even if that
        // folder does not exist yet; OpenStore creates it.
        var usual = new ServerOptions(Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "trelm-scores"));
        var data = Text("--data", "The folder of the scores", usual.DataPath);
        var listen = Text("--listen", "The IP address to listen on; 0.0.0.0 lets other machines in", $"{usual.Address}");
        var country = Text("--country", "The two-letter country that players are given", usual.Country);
        var benchmark = new Command("benchmark", $"Time list requests against {Benchmark.Players:N0} made-up players");
        var command = new RootCommand("Trelm's score server. It trusts its clients.") { data, listen, country, benchmark };

        // The benchmark reads none of the options and works in its own temporary folder.
        benchmark.SetAction(_ => Benchmark.Run());
        command.SetAction(line =>
        {
            if (!IPAddress.TryParse(line.GetValue(listen), out var address))
                return Refuse("--listen needs an IP address");
            if (!ScoreBoard.IsCountryCode(line.GetRequiredValue(country)))
                return Refuse("--country needs two letters");
            // Ports keep their defaults, as no option sets them. Upper-casing turns "us" into the
            // "US" form that ServerOptions.Country requires.
            return Serve(new(line.GetRequiredValue(data))
            {
                Address = address,
                Country = line.GetRequiredValue(country).ToUpperInvariant(),
            });
        });
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..] ? Refuse(error.Message) : parsed.Invoke();
    }

    private static int Serve(ServerOptions options)
    {
        // Expected failures, such as a port in use or a database that cannot be opened, become a
        // short message. Other exceptions pass through with their stack trace.
        try
        {
            using var server = new Server(options);
            // The constructor has already started listening, so this line appears only once the
            // addresses are bound.
            Console.WriteLine($"Serving the scores in {options.DataPath} at {string.Join(" and ", server.Addresses)}");
            server.WaitForShutdown();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException or DbException)
        {
            return Refuse(error.Message);
        }
    }

    private static Option<string> Text(string name, string description, string usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"trelm score server: {reason}");
        return BadInput;
    }
}
