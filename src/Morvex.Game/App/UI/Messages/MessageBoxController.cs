using Qor.Morvex;

namespace Qor.UI;

/// <summary>Shows the message boxes below it by name. There is no queue: showing a box again replaces its message.</summary>
public sealed class MessageBoxController : Singleton<MessageBoxController>
{
    /// <summary>Null if no box has the name. For an empty text or title, the box shows the one that it was built with.</summary>
    public MessageBox? ShowMessageBox(string name, string text, string title = "")
    {
        // No connection can come of the game's own server, and then only the player can mend it.
        if (name == MessageBoxNames.NoConnection && LaunchSettings.Current.DamagedServerFile() is { } file)
        {
            text = Localiser.Translate(Terms.ServerFileDamaged, ("File", file));
        }
        else if (name == MessageBoxNames.NoConnection && LaunchSettings.Current.Server is { } server)
        {
            // The player named this server, and may have mistyped it or named one that is down.
            text = Localiser.Translate(Terms.ServerUnreachable, ("Address", RichText.Literal(server.GetLeftPart(UriPartial.Path).TrimEnd('/'))));
        }
        Log.Warning($"{name}: {title} / {text}");
        var box = Object.AllBelow<MessageBox>(includeInactive: true).FirstOrDefault(each => each.GetName() == name);
        box?.SetText(text);
        box?.SetTitle(title);
        box?.Show(true);
        return box;
    }

    /// <exception cref="InvalidCastException">The box is of another kind.</exception>
    public T? ShowMessageBox<T>(string name, string text, string title = "")
        where T : MessageBox => (T?)ShowMessageBox(name, text, title);
}
