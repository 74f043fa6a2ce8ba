namespace Morvex.Playtest;

/// <summary>Something that a device has noticed. It leaves its load context or process as JSON.</summary>
public sealed record Report(Report.News What, int Number = 0, string Text = "")
{
    public enum Blemish
    {
        ClippedText,
        MissingTerm,
        MissingAsset,
    }

    public enum News
    {
        /// <summary>With the local player's id and name.</summary>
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

        /// <summary>The screen with which the game's mode ends is up: the score for a public game, the result for the others.</summary>
        EndScreen,

        /// <summary>A moment worth a picture has come for the first time; with its name. It may pass before it is photographed.</summary>
        Shown,

        /// <summary>A picture of the screen has been saved; with its name.</summary>
        Photographed,

        /// <summary>What a picture shows wrong; with its kind, as a <see cref="Blemish"/>, and what it is.</summary>
        Fault,
    }
}
