namespace Morvex.Net;

/// <summary>Which parts of a profile a request asks for.</summary>
[Flags]
public enum ProfileView
{
    None = 0,
    DisplayName = 1,
    Locations = 2,

    /// <summary>Our server keeps no pictures, so this adds nothing to its answers.</summary>
    AvatarUrl = 4,
}
