namespace Qor.Morvex.Rules;

/// <summary>Starts its child over, within the same frame, when the player backs out of it.</summary>
public sealed class RetryNode(RetryNodeConfig config, Node child) : DecoratorNode(child)
{
    protected override State OnUpdate()
    {
        var result = Child.Tick();
        return result == State.Canceled && config.IsRetryOnCancel ? Child.Tick() : result;
    }
}
