/*
 * Reports a score as a logged event that carries the score and the country. The multiplayer boards
 * differ from the solo ones by a prefix on the event key. The command completes on any answer, and
 * errors are only logged.
 */
namespace Qor.Morvex.Services;

/// <summary>Submits a score to the solo or the multiplayer boards.</summary>
public sealed class GSSetScoreCommand(LegacyClient client, int score, string country, bool isSolo) : GSCommandBase
{
    protected override void Execute()
    {
        var key = (isSolo ? "" : LegacyBoards.MultiplayerPrefix) + LegacyEvents.SubmitScore;
        var request = new LegacyRequest.LogEvent(key, new() { [LegacyKeys.Score] = score.ToDecimal(), [LegacyKeys.Country] = country })
        {
            IsDurable = LegacyBackendManager.UseDurable,
        };
        client.Send(request, answer =>
        {
            Log.Info(answer.HasErrors ? "Error Posting Score..." : "Score Posted Successfully...");
            Complete();
        });
    }
}
