/*
 * Gives the game's icons as shared sprites, each looked up by the name of its own field. The
 * lookups run together when the class is initialised, and callers then read the fields without
 * another lookup.
 */
namespace Qor.Morvex.Theme;

/// <summary>White line drawings on a 24-unit square, tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// The field's name is part of the sprite's path, so renaming a field also changes which
    /// picture it asks for, and the picture must be renamed with it. An exception in any one of
    /// these initialisers would make the whole class unusable.
    /// </summary>
    public static readonly Sprite Alert = Named(nameof(Alert));
    public static readonly Sprite Back = Named(nameof(Back));
    public static readonly Sprite Bell = Named(nameof(Bell));
    public static readonly Sprite Book = Named(nameof(Book));
    public static readonly Sprite Close = Named(nameof(Close));
    public static readonly Sprite Couch = Named(nameof(Couch));
    public static readonly Sprite Dice = Named(nameof(Dice));
    public static readonly Sprite Door = Named(nameof(Door));
    public static readonly Sprite Down = Named(nameof(Down));
    public static readonly Sprite Edit = Named(nameof(Edit));
    public static readonly Sprite Exclamation = Named(nameof(Exclamation));
    public static readonly Sprite Forward = Named(nameof(Forward));
    public static readonly Sprite Friends = Named(nameof(Friends));
    public static readonly Sprite Globe = Named(nameof(Globe));
    public static readonly Sprite Minus = Named(nameof(Minus));
    public static readonly Sprite Muted = Named(nameof(Muted));
    public static readonly Sprite Notes = Named(nameof(Notes));
    public static readonly Sprite Padlock = Named(nameof(Padlock));
    public static readonly Sprite Pause = Named(nameof(Pause));
    public static readonly Sprite Person = Named(nameof(Person));
    public static readonly Sprite Plus = Named(nameof(Plus));
    public static readonly Sprite Podium = Named(nameof(Podium));
    public static readonly Sprite Question = Named(nameof(Question));
    public static readonly Sprite Settings = Named(nameof(Settings));
    public static readonly Sprite Sound = Named(nameof(Sound));
    public static readonly Sprite Tick = Named(nameof(Tick));
    public static readonly Sprite Timer = Named(nameof(Timer));
    public static readonly Sprite Up = Named(nameof(Up));

    /// <summary>
    /// Puts the folder before the name, so Bell asks for "Icons/Bell"; a new icon needs a picture
    /// there under exactly its field's name.
    /// </summary>
    private static Sprite Named(string name) => Sprite.Named($"Icons/{name}");
}
