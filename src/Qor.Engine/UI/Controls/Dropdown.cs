namespace Qor.Engine.UI;

/// <summary>The index of one of several options, chosen from a list that opens over everything else.</summary>
public sealed class Dropdown(Func<Dropdown, Widget> template) : ValueControl<int>(0)
{
    /// <summary>Raised once the list is up.</summary>
    public event Callback? Opened;

    /// <summary>Builds the open list, whose rows call <see cref="Pick"/>.</summary>
    public Func<Dropdown, Widget> Template { get; set; } = template;

    /// <summary>Null while it is closed.</summary>
    public Widget? List { get; private set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public string Caption => Options.Count > 0 ? Options[Value] : "";

    public bool IsOpen => List is not null;

    public void Pick(int index)
    {
        Close();
        Choose(index);
    }

    public void Close()
    {
        if (List is not null)
        {
            List.DestroyNow();
            List = null;
            Focus.Set(IsAwake ? this : null);
        }
    }

    /// <summary>Runs before any screen reads the back keys, so that they close the list and nothing else.</summary>
    internal static void CloseOnBack()
    {
        if ((Controls.WasPressed(Key.Escape) || Controls.WasPressed(Key.PadEast))
            && Stage.FindAll<Dropdown>().Find(each => each.IsOpen) is { } open)
        {
            Controls.Consume(Key.Escape);
            Controls.Consume(Key.PadEast);
            open.Close();
        }
    }

    protected override int Constrain(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void OnActivate()
    {
        if (!IsOpen)
        {
            List = Stage.Spawn(Template(this));
            Opened?.Invoke();
        }
    }

    protected override void OnDisable() => Close();
}
