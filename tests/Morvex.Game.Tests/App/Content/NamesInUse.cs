/*
 * Collects the names by which content can be asked for, so that unused content can be told from
 * used. The constructor fills Whole from the game's string literals, constants and some translated
 * terms, then walks the records with Read, which also fills Pictures. Only after that does it
 * derive the pieces, since most of them come from Whole. Contains first looks for a whole name and
 * then lets CanSpell try to build it from pieces.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Storage;
using Qor.Morvex.Board;
using Qor.QorInput.UI;

namespace Morvex.Game.Tests.App.Content;

/// <summary>Every name by which the game can ask for content: those that its code spells, and those that its records give.</summary>
internal sealed class NamesInUse
{
    private const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Bounds the search in CanSpell. A higher limit would let more names be spelt by chance, and
    /// so hide unused content.
    /// </summary>
    private const int MostPieces = 4;

    private static readonly Assembly s_Game = typeof(MainController).Assembly;
    private static readonly Assembly[] s_Assemblies = [s_Game, typeof(Sprite).Assembly];
    private static readonly string[] s_PictureTerms = [Terms.CardBack, Terms.SmallCardBack];

    /// <summary>
    /// Compares by reference, so that a record reached by two ways, or by a cycle, is read once,
    /// whatever its own equality says.
    /// </summary>
    private readonly HashSet<object> m_Read = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> m_Pieces = [];

    public NamesInUse()
    {
        var fields = s_Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetFields(Constants))
            .Where(field => field.IsLiteral).ToList();
        Whole = [.. Literals(), .. fields.Select(field => field.GetRawConstantValue()).OfType<string>()];
        // The texts of these terms are names of pictures, which may differ by language, so each
        // language's table is consulted where it has the term.
        Whole.UnionWith(Localiser.Languages.Select(Localiser.TableOf)
            .SelectMany(table => s_PictureTerms.Where(table.ContainsKey).Select(term => table[term])));
        foreach (var record in Records())
        {
            Read(record);
        }

        // Enum members are literal fields too, so their names become pieces along with those of
        // constants. Digits and a final "s" let numbered and plural names be spelt.
        m_Pieces.UnionWith([.. Whole, .. fields.Select(field => field.Name), .. "0123456789s".Select(char.ToString)]);
        // Keeps what follows the first underscore, so "A_B_C" gives "B_C". A button's name without
        // an underscore would throw here.
        m_Pieces.UnionWith(Enum.GetNames<ControllerInputGraphics.ControllerButton>().Select(button => button.Split('_', 2)[1]));
        // Each name also gives its first word and itself as a folder: "Dice Tray" adds "Dice" and
        // "Dice Tray/".
        m_Pieces.UnionWith(Whole.SelectMany(name => (string[])[name.Split(' ')[0], name + '/']));
    }

    public HashSet<string> Whole { get; }

    /// <summary>The pictures that the records name, with their arguments.</summary>
    public HashSet<string> Pictures { get; } = [];

    /// <summary>
    /// Also true of a name that the code puts together from a folder and a few words, as <c>$"Rules/{topic}/Title"</c> does.
    /// </summary>
    public bool Contains(string name) => Whole.Contains(name) || CanSpell(name, name.IndexOf('/') + 1, MostPieces);

    private static IEnumerable<string> Literals()
    {
        using var file = new PEReader(File.OpenRead(s_Game.Location));
        var metadata = file.GetMetadataReader();
        // Walks the assembly's heap of user strings from its first entry, at offset 1, until the
        // reader returns a nil handle. The file stays open until the enumeration ends.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }

    private static IEnumerable<object?> Records()
    {
        var (roster, boards) = (CharacterRoster.Shipped, Resources.LoadAll<MorvexBoardThemeMetaData>(BoardModelContainer.Folder));
        var characters = roster.TableFor(regionNa: true).Union(roster.TableFor(regionNa: false)).ToList();
        // Rooms, weapons and cards are listed separately because methods return them, and Read
        // follows only properties.
        return
        [
            roster, boards, Resources.LoadAll<BoardLook>(BoardLook.Folder), Resources.LoadAll<BoosterMetadata>("HintCards"),
            boards.Select(board => (IEnumerable<object?>)[board.GetRooms(), board.GetWeapons(), board.GetWeaponCards()]),
            boards.SelectMany(board => board.GetRooms()).OfType<MorvexSuggestionRoomMetaData>().Select(room => room.GetCard()),
            characters.Select(Resources.Load<CharacterMetaData>), characters.Select(Resources.Load<CharacterFrontEndMetaData>),
            characters.Select(Resources.Load<CharacterInGameMetaData>),
            roster.SilhouettePaths.Select(Resources.Load<CharacterCategorySilhouetteMetaData>),
        ];
    }

    /// <summary>
    /// Tries each prefix that is a known piece and spells the rest with one piece fewer. Contains
    /// asks for a first piece that reaches at least the first slash: "Rules/Dice/Title" needs 6
    /// letters, then splits into "Rules/", "Dice/" and "Title". A name without a slash starts with
    /// a shortest piece of 0 and is refused, so it counts only if it is in Whole.
    /// </summary>
    private bool CanSpell(string name, int shortestPiece, int pieces) => name.Length == 0 || (pieces > 0 && shortestPiece > 0
        && Enumerable.Range(shortestPiece, name.Length - shortestPiece + 1)
            .Any(length => m_Pieces.Contains(name[..length]) && CanSpell(name[length..], 1, pieces - 1)));

    private void Read(object? value)
    {
        switch (value)
        {
            // Strings must be caught before the IEnumerable case, or they would be read letter by
            // letter. Likewise a dictionary comes before it, so that its values are read and its
            // keys are not.
            case string name:
                Whole.Add(name);
                break;
            case Sprite picture:
                Pictures.Add($"{picture}");
                break;
            case IDictionary table:
                Read(table.Values);
                break;
            case IEnumerable items:
                items.Cast<object?>().ToList().ForEach(Read);
                break;
            // Only objects of the game's and the engine's own classes are opened, each once; null,
            // numbers and other values fall through and end the recursion. Indexers are skipped,
            // as they cannot be read without an argument.
            case not null when value.GetType() is { IsClass: true } type && s_Assemblies.Contains(type.Assembly) && m_Read.Add(value):
                var properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public);
                Read(properties.Where(property => property.GetIndexParameters() is []).Select(property => property.GetValue(value)));
                break;
        }
    }
}
