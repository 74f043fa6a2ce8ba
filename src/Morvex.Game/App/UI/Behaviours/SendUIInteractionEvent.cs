namespace Qor.Morvex;

/// <summary>Reports each click of the button on its object to analytics.</summary>
public sealed class SendUIInteractionEvent(PlatformAnalytics.Value analyticValue) : Component
{
    public void SendEventOnClick() => MorvexAnalytics.SendUIInteractionEvent(analyticValue);

    protected override void OnCreate() => Object.Require<Button>().Clicked += SendEventOnClick;
}
