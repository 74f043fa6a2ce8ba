namespace Qor.Morvex.Services;

/// <summary>The analytics back-ends that can be registered.</summary>
public enum EPlatformAnalytics
{
    Firebase = 0,
    NumPlatforms = 1,
}
