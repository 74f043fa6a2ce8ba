/*
 * Gives a test a new temporary directory, which is deleted with everything in it on Dispose.
 */
namespace Morvex.Desktop.Tests;

public sealed class ScratchFolder : IDisposable
{
    public string FullName { get; } = Directory.CreateTempSubdirectory("morvex-").FullName;

    public string PathOf(string name) => Path.Combine(FullName, name);

    public void Dispose() => Directory.Delete(FullName, recursive: true);
}
