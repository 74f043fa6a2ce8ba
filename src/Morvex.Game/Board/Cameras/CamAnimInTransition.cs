namespace Qor.Morvex.Cameras;

/// <summary>How a camera animation takes over.</summary>
public enum CamAnimInTransition
{
    /// <summary>At once, switching the previous camera off.</summary>
    NoTransitionToAnimCamera,
}
