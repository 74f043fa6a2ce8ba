namespace Morvex.Playtest;

/// <summary>Something for the person at a device to do. It crosses into another load context or process as JSON.</summary>
public sealed record Order(Order.Verb What, string Text = "", int Number = 0)
{
    public enum Verb
    {
        /// <summary>Goes as far as the button that starts a public search for <see cref="Number"/> seats.</summary>
        PrepareSearch,
        Search,

        /// <summary>Answers with the table's code.</summary>
        Host,
        Join,
        AddAI,
        ChooseSuspect,
        GetReady,
        StartCouchGame,
        Quit,

        /// <summary>Touches nothing for <see cref="Number"/> seconds.</summary>
        LookAway,

        /// <summary>Closes the link to the server, and leaves it to the game to open another after <see cref="Number"/> seconds.</summary>
        DropLink,

        /// <summary>Sends <see cref="Text"/> as room event <see cref="Number"/>, as a tampered game could.</summary>
        Forge,

        /// <summary>The same, but to the room's first member alone.</summary>
        ForgeForHost,

        /// <summary>Answers with the texts on the screen, one a line.</summary>
        Read,

        /// <summary>The same, but only those that nothing solid is drawn over.</summary>
        ReadInSight,

        /// <summary>Answers with the steps of the turn that the game is in on the device, one a line.</summary>
        /// <remarks>As the kind of step, its player and how far it has come, parted by spaces.</remarks>
        Steps,

        /// <summary>Clicks the control with the caption or name <see cref="Text"/>.</summary>
        Click,

        /// <summary>Answers with the place on the screen of the text, or else the control or widget, called <see cref="Text"/>.</summary>
        /// <remarks>As x, y, width and height, parted by spaces.</remarks>
        Where,

        /// <summary>Shows the game in the language whose code is <see cref="Text"/>.</summary>
        Speak,

        /// <summary>Chooses a free suspect on the lobby's character screen, as a person does.</summary>
        ChooseSuspectOnScreen,

        /// <summary>Saves a picture of the screen, named <see cref="Text"/>, where the device has a window.</summary>
        Photograph,

        /// <summary>Waits for the board and a roll, opens the notes, photographs them as <see cref="Photograph"/> does, and closes them.</summary>
        PhotographNotes,

        /// <summary>Answers with the figures that a suggestion's backdrop shows in sight: of the suspect, weapon and victim.</summary>
        /// <remarks>As "Suspect", "Hand" and "Body", parted by spaces.</remarks>
        Figures,
    }
}
