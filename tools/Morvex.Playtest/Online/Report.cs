namespace Morvex.Playtest;

/// <summary>Something that a device has noticed. It leaves its load context or process as JSON.</summary>
public sealed record Report(Report.News What, int Number = 0, string Text = "")
{
    public enum News
    {
        /// <summary>With the local player's id.</summary>
        Began,

        /// <summary>With the turn and the rule state at its start.</summary>
        Turn,

        /// <summary>With the player whose seat the AI has taken.</summary>
        Takeover,
        Rejoined,
        CutOff,

        /// <summary>With the winner and the turn.</summary>
        Ended,
        BackInMenu,
        Stalled,
        Threw,
        Logged,

        /// <summary>An order has been carried out; with its answer.</summary>
        Done,
    }
}
