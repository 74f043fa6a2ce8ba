namespace Qor.Morvex.Services;

/// <summary>Where a platform with cloud saves keeps them in step. A desktop has none.</summary>
public sealed class ICloudSaveManager : Component;
