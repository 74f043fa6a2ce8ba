namespace Qor.Morvex.UI;

public sealed partial class OnHoverEnlargeAndExpand
{
    /// <summary>How far a picture has grown or shrunk, in real time.</summary>
    /// <param name="curveX">The units gained. Its keys run from 0 to 1, since it is sampled by the share of its duration.</param>
    /// <param name="curveY">Null to grow alike in both directions.</param>
    public sealed class AnimationValues(Curve curveX, Curve? curveY = null)
    {
        private float m_StartTime;
        private float m_Duration;
        private float m_Percentage;

        public enum SCALING
        {
            UNIFORM,
            NONUNIFORM,
        }

        public Curve AnimCurveX { get; set; } = curveX;

        public Curve AnimCurveY { get; set; } = curveY ?? curveX;

        public SCALING ScaleType { get; } = curveY is null ? SCALING.UNIFORM : SCALING.NONUNIFORM;

        public Vector2 OriginalSizeValue { get; set; }

        /// <summary>The size from which it shrinks.</summary>
        public Vector2 ExpandedSizeValue { get; set; }

        public float ShrinkDuration { get; set; }

        public void InitialiseValues()
        {
            InitialiseValuesForShrink();
            m_Duration = ScaleType == SCALING.UNIFORM ? Span(AnimCurveX) : (Span(AnimCurveX) + Span(AnimCurveY)) / 2f;
        }

        public void InitialiseValuesForShrink() => (m_StartTime, m_Percentage) = (Clock.RealTime, 0f);

        public void SetCurrentPercentage(bool shrink) => m_Percentage = (shrink ? ShrinkDuration : m_Duration) is > 0f and var duration
            ? Maths.Clamp01((Clock.RealTime - m_StartTime) / duration)
            : 1f;

        public Vector2 EvaluateAnimCurve(SCALING scaling)
        {
            var growth = new Vector2(Sample(AnimCurveX), Sample(scaling == SCALING.UNIFORM ? AnimCurveX : AnimCurveY));
            SetCurrentPercentage(shrink: false);
            return OriginalSizeValue + growth;
        }

        public Vector2 ReturnToOriginalSize()
        {
            var size = m_Percentage < 1f ? Vector2.Lerp(ExpandedSizeValue, OriginalSizeValue, m_Percentage) : OriginalSizeValue;
            SetCurrentPercentage(shrink: true);
            return size;
        }

        private static float Span(Curve curve) => curve.Length - curve.Start;

        private float Sample(Curve curve) => curve.At(Maths.Clamp01(Maths.InverseLerp(curve.Start, curve.Length, m_Percentage)));
    }
}
