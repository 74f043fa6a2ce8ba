using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Morvex.Server.Tests;

/// <summary>Keeps what a server logs as an error, so that a test can say what it should have logged.</summary>
internal sealed class ErrorLog : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> Lines { get; } = [];

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level))
        {
            Lines.Enqueue($"{format(state, error)} {error}");
        }
    }

    public void Dispose()
    {
    }
}
