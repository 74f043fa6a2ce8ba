namespace Qor.Morvex.Board;

/// <summary>Lifts its widget just above the backdrop that it is part of, so that the fog drifts in front of the figures.</summary>
public sealed class DusklaneAccRoomSetRenderTexture : UIComponent
{
    protected override void OnEnable() => StartRoutine(Lift());

    private IEnumerable<Wait> Lift()
    {
        yield return Wait.EndOfFrame;
        if (Object.Get<Canvas>() is null)
        {
            Object.Add(new Canvas((Object.GetAbove<Canvas>()?.Order ?? 0) + 1));
        }
    }
}
