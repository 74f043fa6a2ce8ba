namespace Qor.Morvex.UI;

/// <summary>Scales its object between two sizes by how slim the screen is.</summary>
public sealed class iPhoneXUIResizer(float slimSize, float wideSize) : Component
{
    private const float Wide = 3f / 4f;
    private const float Slim = 6f / 13f;

    /// <summary>0 for a tablet or anything wider, 1 for the slimmest phones.</summary>
    public static float GetAspectRatio() => Maths.Clamp01((Wide - ScreenShape.Ratio) / (Wide - Slim));

    public void SetAspectRatioDependantScale() => Object.LocalScale = new Vector3(float.Lerp(wideSize, slimSize, GetAspectRatio()));

    protected override void OnCreate() => SetAspectRatioDependantScale();
}
