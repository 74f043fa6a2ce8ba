namespace Morvex.Desktop.Tests;

/// <summary>What a test needs done in another process: because it is to be killed, or because it needs a display of its own.</summary>
public static class Errands
{
    public static ChildProcess Start(string errand, string path, string display = "") =>
        ChildProcess.Managed("Morvex.Desktop.Tests", [errand, path], display);

    public static void Main(string[] args)
    {
        Action<string> errand = args[0] switch
        {
            nameof(StorageTests.WriteForEver) => StorageTests.WriteForEver,
            nameof(CrashTests.PlayForEver) => CrashTests.PlayForEver,
            nameof(RendererTests.DrawTestCard) => RendererTests.DrawTestCard,
            nameof(RendererTests.ChangeLayersAtRest) => RendererTests.ChangeLayersAtRest,
            nameof(RendererTests.CoverTheWorldThenLeaveIt) => RendererTests.CoverTheWorldThenLeaveIt,
            nameof(RendererTests.DrawPastTheBudget) => RendererTests.DrawPastTheBudget,
            var other => throw new ArgumentException($"There is no errand {other}.", nameof(args)),
        };
        errand(args[1]);
    }
}
