namespace Qor.Morvex.UI;

/// <summary>The spinner as it is seen: portraits evenly spaced clockwise from the top, and an arrow.</summary>
public interface ISpinnerWheel
{
    /// <summary>In degrees, clockwise from the top.</summary>
    float ArrowAngle { get; set; }

    void Seat(int[] characterIds);

    void ShowResult(int place);
}
