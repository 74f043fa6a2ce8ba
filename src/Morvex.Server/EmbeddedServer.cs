using Microsoft.Data.Sqlite;

namespace Morvex.Server;

/// <summary>
/// The server beside a game, on a background thread. If another window already serves the address, this one stands by
/// and takes over when that window closes.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan s_RetryDelay = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource m_Stop = new();
    private readonly TaskCompletionSource m_Settled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task m_Life;

    /// <param name="report">Is told, on a background thread, why the first start failed.</param>
    public EmbeddedServer(ServerOptions options, Action<string> report)
    {
        var listen = BindingAddress.Parse(options.Listen);
        var isEverywhere = listen.Host is "*" or "+" or "0.0.0.0" or "[::]";
        Address = new UriBuilder(listen.Scheme, isEverywhere ? "127.0.0.1" : listen.Host, listen.Port).Uri;
        m_Life = Task.Run(() => Live(options, report));
        Settled = Task.WhenAny(m_Settled.Task, m_Life);
    }

    /// <summary>Where this machine reaches the server, whichever window runs it.</summary>
    public Uri Address { get; }

    /// <summary>Completes when the first attempt to start has ended, well or not.</summary>
    public Task Settled { get; }

    /// <summary>The full path of the server's file when the last attempt to start found it damaged; null otherwise.</summary>
    public string? DamagedFile
    {
        get => Volatile.Read(ref field);
        private set => Volatile.Write(ref field, value);
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Life.GetAwaiter().GetResult();
        m_Stop.Dispose();
    }

    private async Task Live(ServerOptions options, Action<string> report)
    {
        while (!m_Stop.IsCancellationRequested)
        {
            try
            {
                await using var server = await MorvexServer.Start(options);
                m_Settled.TrySetResult();
                await Pause(Timeout.InfiniteTimeSpan);
            }
            catch (Exception error) when (MorvexServer.IsStartFailure(error))
            {
                DamagedFile = IsDamage(error) ? Path.GetFullPath(options.Database) : null;
                if (m_Settled.TrySetResult())
                {
                    report($"This window runs no server, and uses whichever is at {Address}: {error.Message}");
                }
                await Pause(s_RetryDelay);
            }
        }
    }

    // SQLite's codes for a file that is corrupt or is no database at all.
    private static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: 11 or 26 };

    private async Task Pause(TimeSpan time) => await Task.Delay(time, m_Stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
}
