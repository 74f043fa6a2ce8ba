/*
 * Translation keys for the banner's two buttons and OwnRoomWording's fallback.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string LessonDismiss = "Tutorial/Dismiss";
    public const string LessonDecline = "Tutorial/Decline";
    public const string LessonThisRoom = "Tutorial/InThisRoom";
}
