namespace Qor.Morvex;

/// <summary>One lesson of the tutorial. Its id is also the preference that records that it was shown.</summary>
public sealed record FTUEEntry(string Id, Sprite Icon, int Pages = 1)
{
    public bool UseTouchAnywhereToDismiss { get; init; } = true;
    public bool UseDismissButton { get; init; } = true;

    /// <summary>An event that turns the pages in place of taps.</summary>
    public string? EventName { get; init; }

    /// <summary>
    /// The names of what the lesson's words ask the player to press, as the dice's tray, which a press reaches through the lesson's
    /// shield; the lesson waits for its event, which that press brings about.
    /// </summary>
    public string[] Subjects { get; init; } = [];

    /// <summary>An input button that turns the last two pages in place of taps.</summary>
    public string? FinalizeButton { get; init; }

    /// <summary>Whether the banner keeps clear of the middle of the table, where its subject lies.</summary>
    public bool StandsAside { get; init; }

    /// <summary>Whether the lesson speaks of the room that the player's pawn stands in, which its banner then keeps clear of.</summary>
    public bool IsAboutOwnRoom { get; init; }

    public string? FTUEHandId { get; init; }

    /// <summary>The button that the lesson points out.</summary>
    public Widget? Button { get; set; }

    /// <summary>The name by which to look the button up, where nobody hands it over.</summary>
    public string? ButtonGOName { get; init; }

    /// <summary>The name of the one of the banner's optional controls that the lesson shows.</summary>
    public string? OptionObjectToMakeVisible { get; init; }

    /// <summary>The hint card that the lesson is about, or 0.</summary>
    public int BoosterId { get; init; }

    public string TitleTerm => $"Tutorial/{Id}";

    public string PageTerm(int page) => $"Tutorial/{Id}{page + 1}";
}
