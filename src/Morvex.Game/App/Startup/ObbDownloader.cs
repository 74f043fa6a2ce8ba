/*
 * On creation, takes one of three paths. Without an available store, it shows a message and loads
 * no scene. With the file already present, it clears the status and loads the logos scene at once.
 * Otherwise it starts the fetch, and a routine loads that scene once the file has a path.
 */
namespace Qor.Morvex;

/// <summary>Holds the start back until the store has delivered the game's content.</summary>
public sealed class ObbDownloader(IExpansionFiles store, Label status) : Component
{
    private const float PollSeconds = 0.5f;

    protected override void OnCreate()
    {
        Log.Info("ObbDownloader: Using OBB downloader");
        if (!store.IsAvailable)
        {
            Log.Info("ObbDownloader: OBB downloader unavailable");
            status.ShowTerm(Terms.DownloaderUnavailable);
        }
        else if (store.MainFilePath is not null)
        {
            Log.Info("ObbDownloader: Have the OBB");
            status.Text = "";
            Stage.Load(SceneNames.Logos);
        }
        else
        {
            Log.Info("ObbDownloader: Starting download...");
            status.ShowTerm(Terms.DownloadStarting);
            // Fetch returns nothing, so AwaitFile watches for MainFilePath to turn non-null as the
            // sign of completion.
            store.Fetch();
            StartRoutine(AwaitFile());
        }
    }

    private IEnumerable<Wait> AwaitFile()
    {
        while (store.MainFilePath is null)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        status.ShowTerm(Terms.DownloadComplete);
        Stage.Load(SceneNames.Logos);
    }
}
