using System.Diagnostics;
using System.Text;

namespace Morvex.Server;

/// <summary>A server in a process of its own on a free loopback port, for benchmarks and tests. Disposing it kills it outright.</summary>
public sealed class ServerProcess : IDisposable
{
    /// <summary>A server prints this, and then its address, once it is ready.</summary>
    public const string Greeting = "Listening on ";
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    private ServerProcess(Process process, Uri address) => (Process, Address) = (process, address);

    public Process Process { get; }

    public Uri Address { get; }

    /// <param name="environment">Variables for the process beside those of this one, such as the runtime's heap limit.</param>
    /// <param name="descriptors">How many files and sockets the process may hold open, where the system has such a limit.</param>
    public static Task<ServerProcess> Start(
        string database, IReadOnlyDictionary<string, string>? environment = null, int? descriptors = null) => Start(
        typeof(ServerProcess).Assembly.Location, ["--listen", AnyLoopbackPort, "--database", database], environment, descriptors);

    /// <summary>Starts any program that prints the <see cref="Greeting"/>. What it says after that goes to standard error.</summary>
    public static async Task<ServerProcess> Start(
        string assembly, string[] arguments, IReadOnlyDictionary<string, string>? environment = null, int? descriptors = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = descriptors is { } limit
            ? new ProcessStartInfo("/bin/sh", ["-c", $"ulimit -n {limit} && exec \"$0\" \"$@\"", dotnet, assembly, .. arguments])
            : new ProcessStartInfo(dotnet, [assembly, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        var process = Process.Start(start) ?? throw new IOException($"{dotnet} did not start.");

        // Passed on as it comes, and kept until the server is ready, so that one which cannot start says why.
        var (told, isReady) = (new StringBuilder(), false);
        var telling = Task.Run(async () =>
        {
            while (await process.StandardError.ReadLineAsync() is { } line)
            {
                lock (told)
                {
                    if (!isReady)
                    {
                        told.AppendLine(line);
                    }
                }
                await Console.Error.WriteLineAsync(line);
            }
        });
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(Greeting, StringComparison.Ordinal))
            {
                lock (told)
                {
                    isReady = true;
                    told.Clear();
                }
                _ = process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
                return new ServerProcess(process, new Uri(line[Greeting.Length..]));
            }
        }
        await telling;
        process.Dispose();
        throw new IOException($"The server ended before it was ready. {told}".TrimEnd());
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
