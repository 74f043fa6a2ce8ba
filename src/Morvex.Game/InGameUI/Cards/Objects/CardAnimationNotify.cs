namespace Qor.Morvex.UI;

/// <summary>Adds the reminder's pulse, which the card's animator drives, to the scale of a card that can be clicked.</summary>
public sealed class CardAnimationNotify : Component
{
    public const string Trigger = "Notify";

    public Vector3 BaseScale { get; set; } = Vector3.One;

    public float NotificationScale { get; set; } = 0.08f;

    public float Progress { get; set; }

    private Animator Animator =>
        field ??= Object.Get<Animator>() ?? throw new InvalidGameObjectException("Missing Animator component on Card!");

    private CardView View =>
        field ??= Object.Get<CardView>() ?? throw new InvalidGameObjectException("Missing CardView component on Card!");

    public void Notify() => Animator.SetTrigger(Trigger);

    protected override void OnCreate() => _ = (Animator, View);

    protected override void OnLateFrame() =>
        Object.LocalScale = BaseScale + new Vector3(View.IsClickable ? NotificationScale * Progress : 0f);
}
