namespace Qor.AssetBundles;

/// <summary>Content that is shipped, loaded and unloaded as one.</summary>
/// <param name="Assets">The resource paths of what it holds.</param>
/// <param name="AssetBundleManifest">Only in the platform's own bundle: each bundle's direct dependencies.</param>
public sealed record AssetBundle(string[]? Assets = null, Dictionary<string, string[]>? AssetBundleManifest = null);
