using System.Net.Http.Headers;
using System.Text;
using Qor.Morvex;

namespace Qor.Utils;

/// <summary>The connectivity probe and plain downloads. Each is a routine on the <see cref="CoroutineExecutor"/>.</summary>
public static class Web
{
    private const float ProbeTimeout = 2f;
    private const float CheckInterval = 0.1f;

    private static ITransport Transport => LaunchSettings.Current.Transport;

    /// <summary>Tells whether the game's server answers. With the network switched off, it tells before it returns.</summary>
    public static void CheckConnection(Action<bool> callback) =>
        CheckConnection(callback, LaunchSettings.Current.PingTarget, ProbeTimeout, LaunchSettings.Current.AlternatePingTarget);

    /// <param name="timeout">Seconds of game time for each target.</param>
    public static void CheckConnection(Action<bool> callback, string pingTarget, float timeout, string alternatePingTarget) =>
        CoroutineExecutor.Instance.StartRoutine(Probe(callback, [pingTarget, alternatePingTarget], timeout));

    /// <summary>Calls back only if a picture arrives.</summary>
    public static void LoadTexture(string url, Action<Sprite> callback) => Download(Request(url), (response, failure) =>
    {
        if (response is not { IsSuccessStatusCode: true })
        {
            Log.Error($"{url} returned error: {response?.StatusCode.ToString() ?? failure}");
        }
        else if (Runtime.Host.Platform.DecodePicture(response.Content.ReadBytes()) is { } picture)
        {
            callback(picture);
        }
        else
        {
            Log.Error($"{url} did not return a valid texture");
        }
    });

    /// <summary>Calls back with the body whatever the status, and with an empty text if no response came.</summary>
    public static void Get(string endPoint, Action<string> callback, string basicAuthUser = "", string basicAuthPassword = "")
    {
        var request = Request(endPoint);
        if (basicAuthUser.Length > 0 && basicAuthPassword.Length > 0)
        {
            var credentials = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{basicAuthUser}:{basicAuthPassword}"));
            request.Headers.Authorization = new AuthenticationHeaderValue("Basic", credentials);
        }
        Download(request, (response, _) => callback(response?.Content.ReadText() ?? ""));
    }

    private static HttpRequestMessage Request(string url) => new(HttpMethod.Get, url);

    private static IEnumerable<Wait> Probe(Action<bool> callback, string[] targets, float timeout)
    {
        foreach (var target in targets.Where(target => target.Length > 0 && Transport.IsNetworkAvailable))
        {
            var ping = Transport.Send(Request(target));
            for (var waited = 0f; waited < timeout && !ping.IsCompleted; waited += CheckInterval)
            {
                yield return Wait.Seconds(CheckInterval);
            }
            using var response = ping.IsCompletedSuccessfully ? ping.Result : null;
            if (response?.IsHealthy() == true)
            {
                callback(true);
                yield break;
            }
        }
        callback(false);
    }

    /// <param name="then">Is given the response, or null and the reason why none came.</param>
    private static void Download(HttpRequestMessage request, Action<HttpResponseMessage?, string> then)
    {
        CoroutineExecutor.Instance.StartRoutine(Steps(Transport.Send(request)));

        IEnumerable<Wait> Steps(Task<HttpResponseMessage> reply)
        {
            yield return Wait.Until(() => reply.IsCompleted);
            using var response = reply.IsCompletedSuccessfully ? reply.Result : null;
            then(response, response is null ? reply.Failure() : "");
        }
    }
}
