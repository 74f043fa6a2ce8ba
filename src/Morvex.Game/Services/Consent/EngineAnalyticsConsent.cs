namespace Qor.Morvex.Services;

/// <summary>Switches usage reporting off for the rest of the run as soon as consent is lacking. It never switches it on.</summary>
public sealed class EngineAnalyticsConsent : Component
{
    public bool IsCollectionAllowed { get; private set; } = true;

    protected override void OnFirstFrame()
    {
        this.Listen(GameEvents.ConsentChange, Check);
        Check();
    }

    private void Check() => IsCollectionAllowed &= GDPRHelper.IsGDPRConfirmed;
}
