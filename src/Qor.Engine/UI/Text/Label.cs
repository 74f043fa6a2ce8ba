using Qor.Engine.Localisation;

namespace Qor.Engine.UI;

/// <summary>Wrapped <see cref="RichText"/> that shrinks, down to <see cref="MinSize"/>, when its widget is too small for it.</summary>
public sealed class Label : Graphic, IContent
{
    private const float Slack = 1f;

    private readonly List<TextFlow.Run> m_Runs = [];
    private string m_Text = "";
    private Func<string>? m_Source;
    private TextFlow? m_Flow;
    private Rect? m_PlacedIn;
    private bool m_IsClipped;

    /// <summary>Setting it ends any tie to a term.</summary>
    public string Text
    {
        get => m_Text;
        set
        {
            m_Source = null;
            Reflow(ref m_Text, value);
        }
    }

    public string PlainText => IsRich ? RichText.Plain(m_Text) : m_Text;

    public Font Font { get; set => Reflow(ref field, value); }

    public float Size { get; set => Reflow(ref field, value); } = 16f;

    public float MinSize { get; set => Reflow(ref field, value); } = 14f;

    /// <summary>As a multiple of the size.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>The point of the widget that the text keeps to, such as <see cref="Anchor.Left"/>.</summary>
    public Vector2 Alignment { get; set => Reflow(ref field, value); } = Anchor.Centre;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    /// <summary>False shows tags as they are typed.</summary>
    public bool IsRich { get; set => Reflow(ref field, value); } = true;

    /// <summary>Whether the text sticks out of its widget even at the smallest size.</summary>
    public bool IsClipped
    {
        get
        {
            Place(Widget.Bounds);
            return m_IsClipped;
        }
    }

    /// <summary>The box round the letters themselves, on the screen.</summary>
    public Rect InkOnScreen
    {
        get
        {
            Place(Widget.Bounds);
            Rect? ink = null;
            foreach (var run in m_Runs)
            {
                if (run.Width > 0f)
                {
                    var box = InkOf(run.Span.Text, run.Span.Font, run.Origin, run.Size);
                    ink = ink is { } sofar ? Rect.Between(Vector2.Min(sofar.Min, box.Min), Vector2.Max(sofar.Max, box.Max)) : box;
                }
            }

            return (ink ?? default).Transformed(Widget.ToScreen);
        }
    }

    /// <summary>Where the text ends, in the widget's space.</summary>
    public float EndX
    {
        get
        {
            var bounds = Widget.Bounds;
            Place(bounds);
            return m_Runs.Count > 0 ? m_Runs[^1].Box.Max.X : float.Lerp(bounds.Min.X, bounds.Max.X, Alignment.X);
        }
    }

    private TextFlow Flow => m_Flow ??= new TextFlow(IsRich ? RichText.Parse(m_Text, Font) : [new TextSpan(m_Text, Font)], Size);

    /// <summary>The box round the letters of one line, as the host's fonts draw them.</summary>
    public static Rect InkOf(string text, Font font, Vector2 origin, float size)
    {
        var ink = Runtime.Host.TextMetrics.Ink(text, font);
        return new Rect(origin + (ink.Min * size), ink.Size * size);
    }

    /// <summary>The box round a drawn text's letters, or a picture or shape's own box, in the space of its bounds.</summary>
    public static Rect InkOf(in DrawCommand command) =>
        command.Text is { } text ? InkOf(text, command.Font, command.Bounds.Min, command.FontSize) : command.Bounds;

    /// <summary>Shows a term's translation, now and after every change of language.</summary>
    public void ShowTerm(string term, params (string Name, object Value)[] parameters) => Show(() => Localiser.Translate(term, parameters));

    /// <summary>Shows a text that is made anew after every change of language.</summary>
    public void Show(Func<string> source)
    {
        m_Source = source;
        Retranslate();
    }

    /// <summary>The id of the link at a point of the screen.</summary>
    public string? LinkAt(Vector2 point)
    {
        Place(Widget.Bounds);
        var local = Widget.FromScreen(point);
        return m_Runs.Find(run => run.Span.Link is not null && run.Box.Contains(local)).Span.Link;
    }

    public Vector2 Measure(float width)
    {
        var extent = Flow.Break(Wraps ? width : float.PositiveInfinity, Size, LineHeight);
        return new Vector2(MathF.Min(MathF.Ceiling(extent.X), width), extent.Y);
    }

    protected internal override void Draw(DrawList list, DrawCommand brush)
    {
        Place(brush.Bounds);
        foreach (var run in m_Runs)
        {
            if (run.Box.Transformed(brush.Transform).Intersect(brush.Clip).IsEmpty)
            {
                continue;
            }

            var ink = brush with { Tint = run.Span.Colour?.WithAlpha(brush.Tint.A) ?? brush.Tint };
            list.UI.Add(ink with
            {
                Text = run.Span.Text,
                Font = run.Span.Font,
                FontSize = run.Size,
                Bounds = new Rect(run.Origin, new Vector2(run.Width, 0f)),
            });
            if (run.Span.Struck || run.Span.Underlined)
            {
                var y = run.Origin.Y + (run.Size * (run.Span.Struck ? -0.28f : 0.12f));
                list.UI.Add(ink with
                {
                    Shape = new Shape(Colour.White),
                    Bounds = new Rect(run.Origin.X, y, run.Width, MathF.Max(1f, run.Size / 16f)),
                });
            }
        }
    }

    protected override void OnCreate() => Localiser.Changed += Retranslate;

    protected override void OnDestroy() => Localiser.Changed -= Retranslate;

    private void Retranslate() => Reflow(ref m_Text, m_Source?.Invoke() ?? m_Text);

    private void Reflow<T>(ref T field, T value)
    {
        if (Relayout(ref field, value))
        {
            (m_Flow, m_PlacedIn) = (null, null);
        }
    }

    private void Place(Rect bounds)
    {
        if (m_PlacedIn == bounds)
        {
            return;
        }

        m_PlacedIn = bounds;
        var size = Size;
        while (true)
        {
            var extent = Flow.Break(Wraps ? bounds.Width : float.PositiveInfinity, size, LineHeight);

            // The leading above the first line and below the last holds no ink, so it may stick out.
            m_IsClipped = m_Text.Length > 0
                && (extent.X > bounds.Width + Slack || extent.Y - ((LineHeight - 1f) * size) > bounds.Height + Slack);
            if (!m_IsClipped || size <= MinSize)
            {
                Flow.Place(m_Runs, bounds.Min + new Vector2(0f, (bounds.Height - extent.Y) * Alignment.Y), bounds.Width, Alignment.X, size);
                return;
            }

            size = MathF.Max(size - 1f, MinSize);
        }
    }
}
