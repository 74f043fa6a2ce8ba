namespace Qor.Steam;

/// <summary>The sign-in of a store build. In this build it never happens.</summary>
public sealed class SteamManager : Component
{
    public static event Callback? LoginSuccessful { add { } remove { } }

    public static bool Initialized => false;
}
