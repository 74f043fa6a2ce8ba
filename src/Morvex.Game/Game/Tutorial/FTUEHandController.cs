using System.Globalization;

namespace Qor.Morvex;

/// <summary>Points a hand at the control that a newcomer should try.</summary>
public sealed class FTUEHandController(Widget hand) : Component
{
    private const string TimeSuffix = "_T";
    private const float Length = 64f;

    private string? m_TargetName;
    private Widget? m_Target;
    private Vector2? m_Point;

    public bool IsBusy => m_TargetName is not null;

    /// <param name="isDisabled">True marks every hand as shown; false has them all shown again.</param>
    public static void ResetFTUE(bool isDisabled)
    {
        foreach (var entry in TutorialTables.AllHands)
        {
            PlayerPrefsWrapper.SetInt(entry.Id, isDisabled ? 1 : 0);
        }
    }

    /// <summary>Shows the hand if it is due.</summary>
    public void ShowFTUEHand(string handId)
    {
        var entry = TutorialTables.AllHands.Single(each => each.Id == handId);
        if (!IsDue(entry))
        {
            return;
        }

        // Ticks in UTC, with the top bit set to mark a local time.
        PlayerPrefsWrapper.SetString(handId + TimeSuffix, (Clock.UtcNow.Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture));
        PlayerPrefsWrapper.SetInt(handId, 1);
        PlayerPrefsWrapper.Save();
        (m_TargetName, m_Target, m_Point) = (entry.TargetName, null, null);
    }

    public void HideFTUEHand() => (m_TargetName, m_Target, hand.Active) = (null, null, false);

    /// <summary>Whether the hand is up and points at this widget.</summary>
    public bool IsPointingAt(Widget widget) => hand.Active && m_Target == widget;

    /// <summary>Holds the hand that is up at a point of the screen, instead of on its target.</summary>
    public void SetHandPosition(Vector2 point) => m_Point = point;

    protected override void OnLateFrame()
    {
        if (m_TargetName is null)
        {
            return;
        }

        // The target may still be on its way in; and a hand must not point at what a lesson keeps out of reach, as one that waits for
        // a press to do what it asks does not.
        m_Target ??= TutorialView.FindWidget(m_TargetName);
        hand.Active = m_Target is { IsShowing: true }
            && GameController.Current.FTUEController?.Lesson is null or { FTUEHandId: not null } or { EventName: not null };
        if (m_Target is { } target)
        {
            hand.ScreenPosition = m_Point ?? ((target.ScreenRect.Min + target.ScreenRect.Max) / 2f);

            // At the foot of the screen there is room only to point from above.
            hand.LocalScale = new Vector3(1f, target.ScreenRect.Max.Y > Screen.Size.Y - Length ? -1f : 1f, 1f);
        }
    }

    private static bool IsDue(FTUEHandEntry entry)
    {
        if (PlayerPrefsWrapper.GetInt(entry.Id) != 1)
        {
            return true;
        }

        return entry.RepeatAfterMinutes != 0
            && (!long.TryParse(PlayerPrefsWrapper.GetString(entry.Id + TimeSuffix), CultureInfo.InvariantCulture, out var stored)
                || TimeSpan.FromTicks(Clock.UtcNow.Ticks - (stored & long.MaxValue)).TotalMinutes > entry.RepeatAfterMinutes);
    }
}
