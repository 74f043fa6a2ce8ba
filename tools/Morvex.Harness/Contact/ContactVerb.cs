/*
 * Defines the contact command, which composes named pictures from the shipped content and saves
 * them as one PNG sheet. Create only describes the arguments; the drawing happens in the action,
 * once parsing has succeeded.
 */
using System.CommandLine;
using Qor.Engine.Desktop.Pictures;
using Qor.Engine.Rendering;
using Qor.Engine.Storage;

namespace Morvex.Harness.Contact;

/// <summary>Shows the art without starting the game.</summary>
internal static class ContactVerb
{
    public static Command Create()
    {
        // At least one name is demanded here, so the action does not have to deal with an empty
        // sheet.
        var pictures = new Argument<string[]>("pictures")
        {
            Description = "Picture names, as a record gives them.",
            Arity = ArgumentArity.OneOrMore,
        };
        var file = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var width = new Option<int>("--width") { Description = "Width of one picture in pixels.", DefaultValueFactory = _ => 320 };
        var columns = new Option<int>("--columns") { DefaultValueFactory = _ => 4 };
        var verb = new Command("contact", "Draws pictures onto one contact sheet.") { pictures, file, width, columns };
        verb.SetAction(given =>
        {
            var names = given.GetRequiredValue(pictures);
            ContactSheet.Save(
                new PictureComposer(ContentFolder.Shipped),
                names,
                given.GetValue(width),
                given.GetValue(columns),
                given.GetRequiredValue(file));
            // Reached only if saving did not throw, which is why the verdict is a plain pass with
            // the number of names asked for.
            return Verdict.Print(new { Pictures = names.Length }, passed: true);
        });
        return verb;
    }
}
