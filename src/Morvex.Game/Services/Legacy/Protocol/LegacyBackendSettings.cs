namespace Qor.Morvex.Services;

/// <summary>The keys and secrets of the older backend. None is built in, and none is ever printed.</summary>
public sealed class LegacyBackendSettings
{
    /// <summary>The credential of a player who has consented to the use of their data.</summary>
    public const string DeviceCredential = "device";

    public const string CoppaCredential = "coppa";

    /// <summary>Names the environment: the live one if it equals <see cref="LiveApiKey"/>, else development.</summary>
    public required string ApiKey { get; init; }

    public string LiveApiKey { get; init; } = "";

    public string DevCoppaApiSecret { get; init; } = "";

    public string DevDeviceApiSecret { get; init; } = "";

    public string LiveCoppaApiSecret { get; init; } = "";

    public string LiveDeviceApiSecret { get; init; } = "";

    /// <summary>While it is empty, nobody can log in as a test user.</summary>
    public string TestPassword { get; init; } = "";

    /// <summary>Where a social network serves profile pictures. While it is empty, none is fetched.</summary>
    public string PictureEndpoint { get; init; } = "";

    /// <summary>Null unless MORVEX_LEGACY_API_KEY is set.</summary>
    public static LegacyBackendSettings? FromEnvironment()
    {
        return Read("API_KEY") is not { Length: > 0 } key ? null : new()
        {
            ApiKey = key,
            LiveApiKey = Read("LIVE_API_KEY"),
            DevCoppaApiSecret = Read("DEV_COPPA_SECRET"),
            DevDeviceApiSecret = Read("DEV_DEVICE_SECRET"),
            LiveCoppaApiSecret = Read("LIVE_COPPA_SECRET"),
            LiveDeviceApiSecret = Read("LIVE_DEVICE_SECRET"),
            TestPassword = Read("TEST_PASSWORD"),
            PictureEndpoint = Read("PICTURE_ENDPOINT"),
        };

        static string Read(string name) => Environment.GetEnvironmentVariable($"MORVEX_LEGACY_{name}") ?? "";
    }

    public string SecretFor(string credential) => (IsLive: ApiKey == LiveApiKey, credential) switch
    {
        (IsLive: true, CoppaCredential) => LiveCoppaApiSecret,
        (IsLive: true, _) => LiveDeviceApiSecret,
        (IsLive: false, CoppaCredential) => DevCoppaApiSecret,
        (IsLive: false, _) => DevDeviceApiSecret,
    };
}
