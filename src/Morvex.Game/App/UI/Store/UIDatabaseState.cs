namespace Qor.Morvex.UI;

/// <summary>Keeps the state machine on its object in the state that a key of the global UI store names.</summary>
public sealed class UIDatabaseState(string key) : Component
{
    protected override void OnFrame()
    {
        if (key.Length > 0)
        {
            Object.Get<UICanvasStateMachine>()?.SetState(MainController.UI.Database.GetAsString(key));
        }
    }
}
