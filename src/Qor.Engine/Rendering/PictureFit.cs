namespace Qor.Engine.Rendering;

/// <summary>How a picture takes up a rectangle of another shape.</summary>
public enum PictureFit
{
    /// <summary>All of it shows, centred.</summary>
    Contain,

    /// <summary>It fills the rectangle, centred and cropped.</summary>
    Cover,
    Stretch,
}
