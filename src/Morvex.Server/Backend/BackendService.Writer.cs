using System.Net;
using System.Threading.Channels;

namespace Morvex.Server.Backend;

// The one writer of the database on a real server. A commit waits for the disk; whatever arrives meanwhile waits for the next one,
// and goes to the disk with it. So no request waits for more than the commit in progress and its own, however many others there are.
internal sealed partial class BackendService
{
    private const int MostTogether = 256;

    private static readonly BackendReply s_Unavailable =
        BackendReply.Refusal(BackendErrorCode.ServiceUnavailable, "The server cannot keep its data just now. Try later.");

    private readonly Channel<Work> m_Queue = Channel.CreateUnbounded<Work>(new() { SingleReader = true });

    private Task? Writer { get; set; }

    public Task<BackendReply> HandleAsync(IPAddress address, string path, string authorization, string body) =>
        HandleAsync(address, path, authorization, () => Task.FromResult(body));

    /// <summary>
    /// As above, with a body that is read only once the request has been paid for, so that a request beyond its household's
    /// allowance is refused at once rather than after its body has come, however slowly.
    /// </summary>
    public async Task<BackendReply> HandleAsync(IPAddress address, string path, string authorization, Func<Task<string>> body)
    {
        if (!IsWelcome(address))
        {
            return s_TooManyRequests;
        }
        var text = await body();
        return await Enqueue(new Work(() => Serve(address, path, authorization, text), path));
    }

    /// <summary>As <see cref="RecordGame"/>, but never waits; a failure is logged.</summary>
    public Task RecordGameLater(IReadOnlyList<string> tokens) => Enqueue(RecordingOf(tokens));

    private Task<BackendReply> Enqueue(Work work)
    {
        lock (m_Queue)
        {
            // A writer that has ended all the same is replaced, so that what waits in the queue is still served.
            if (Writer is not { IsCompleted: false })
            {
                Writer = Task.Factory.StartNew(Write, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
        }
        if (!m_Queue.Writer.TryWrite(work))
        {
            work.Done.SetResult(BackendReply.Refusal(BackendErrorCode.ServiceUnavailable, "The server is stopping."));
        }
        return work.Done.Task;
    }

    private void Write()
    {
        var batch = new List<Work>();
        while (m_Queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (batch.Count < MostTogether && m_Queue.Reader.TryRead(out var work))
            {
                batch.Add(work);
            }
            try
            {
                BackendReply[] replies;
                lock (Gate)
                {
                    replies = RunTogether(batch);
                }
                for (var i = 0; i < batch.Count; i++)
                {
                    batch[i].Done.TrySetResult(replies[i]);
                }
            }
            catch (Exception)
            {
                // Even telling of the failure failed, the log being the likeliest: the batch still hears the usual error.
                foreach (var work in batch)
                {
                    work.Done.TrySetResult(s_Unavailable);
                }
            }
            batch.Clear();
        }
    }

    // Under the gate. Nothing is answered before it is on the disk.
    private BackendReply[] RunTogether(IReadOnlyList<Work> batch)
    {
        try
        {
            var outcomes = Database.Together([.. batch.Select(work => work.Run)]);
            return
            [
                .. outcomes.Select((outcome, i) =>
                    outcome.Error is null ? new BackendReply(HttpStatusCode.OK, outcome.Result!) : Fail(batch[i], outcome.Error)),
            ];
        }
        catch (Exception error)
        {
            // The transaction as a whole failed, so none of its work was kept; one line tells of it, and the writer goes on with the
            // next batch.
            var requests = string.Join(", ", batch.Select(work => work.What).Distinct());
            m_Log.LogError(error, "The database failed {Count} requests together: {Requests}.", batch.Count, requests);
            return [.. batch.Select(_ => s_Unavailable)];
        }
    }

    private BackendReply Fail(Work work, Exception error)
    {
        if (error is RefusedException refusal)
        {
            return BackendReply.Refusal(refusal.Code, refusal.Message);
        }

        // A full disk, a damaged file, a lock held by another program: whatever the request did has been undone.
        m_Log.LogError(error, "The database failed {Request}.", work.What);
        return s_Unavailable;
    }

    private sealed record Work(Func<string> Run, string What)
    {
        public TaskCompletionSource<BackendReply> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
