/*
 * Reads the stored consent and age answers afresh on each call and keeps no state, so a changed
 * preference or region counts at once.
 */
namespace Qor.Morvex.Services;

/// <summary>What the player has answered about their age and their data.</summary>
public static class GDPRHelper
{
    public const string ConsentString = "Consent640555";
    public const string AgeKey = "age_gate_passed640555";
    public const string AgeVerifiedKey = "AgeVerified";
    public const string Yes = "Y";
    public const string No = "N";

    public static bool IsUserRespondedToGDPR => PlayerPrefsWrapper.GetString(ConsentString).Length > 0;

    public static bool IsGDPRConfirmed => PlayerPrefsWrapper.GetString(ConsentString) == Yes;

    /// <summary>
    /// The limit depends on the region: a stored 15 passes in the US, where 14 is enough, but not
    /// elsewhere.
    /// </summary>
    public static bool IsAgeGatePassed => PlayerPrefsWrapper.GetInt(AgeKey) >= (IsUserInUS ? 14 : 16);

    public static bool IsUserInUS => MainController.GetRegion() == "US";

    public static (bool Responded, bool Confirmed, bool AgePassed) AgeGateAndGDPR =>
        (IsUserRespondedToGDPR, IsGDPRConfirmed, IsAgeGatePassed);
}
