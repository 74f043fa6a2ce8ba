/*
 * Starts the runtime for a test and stops it on disposal, and feeds input and time by hand so that
 * tests are repeatable.
 */
namespace Qor.Engine.Tests;

/// <summary>A base for tests that need the engine running on an empty stage.</summary>
public abstract class RunningEngine : IDisposable
{
    protected RunningEngine() => Runtime.Start(Host);

    /// <summary>
    /// Initialisers run before the constructor's body, so the host exists when the runtime starts.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Runtime.Stop();

    protected static Widget Show(params SceneObject[] children) => Stage.Spawn(new Widget().With(new Canvas()).Holding(children));

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // An eighth of a second is exact in binary: eight frames make one second.
            Host.Step(0.125f);
        }
    }

    protected void Press(Key key)
    {
        Controls.FeedKey(key, down: true);
        Controls.FeedKey(key, down: false);
        Step(2);
    }

    protected void Click(float x, float y)
    {
        Controls.FeedPointer(new Vector2(x, y));
        Press(Key.PointerPrimary);
    }
}
