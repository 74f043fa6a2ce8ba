/*
 * Checks when a loaded record is given up, by comparing the instance loaded before with the one
 * that a new load returns.
 */
using Qor.AssetBundles;
using Qor.Engine.Storage;

namespace Morvex.Game.Tests.App.Content;

public sealed class UnloadingTests : IDisposable
{
    private const string Path = "CharacterRoster";

    private readonly Device m_Device = new();

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void A_record_that_is_held_survives_a_sweep_but_not_its_own_unloading()
    {
        var held = CharacterRoster.Shipped;

        CustomTools.UnloadUnusedAssets();
        GC.Collect();
        Assert.Same(held, CharacterRoster.Shipped);

        // Using the record here also keeps it reachable during the collection above, so the sweep
        // meets one that is still held.
        CustomTools.UnloadAsset(held);
        Assert.NotSame(held, CharacterRoster.Shipped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_takes_its_records_with_it_only_when_asked(bool unloadAll)
    {
        var bundles = new AssetBundleManager { Open = _ => new AssetBundle([Path]) };
        bundles.LoadBundle("roster");
        var before = Resources.Load<CharacterRoster>(Path);

        bundles.UnloadBundle("roster", unloadAll);

        // Unloading everything must force a new instance; otherwise the load must return the same
        // one as before.
        Assert.Equal(!unloadAll, ReferenceEquals(before, Resources.Load<CharacterRoster>(Path)));
    }
}
