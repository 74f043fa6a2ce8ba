namespace Qor.Engine.Localisation;

/// <summary>A language that the texts come in.</summary>
/// <param name="Name">In English, as code and preferences know it.</param>
/// <param name="Code">A culture name, and the folder under <c>texts/</c> that holds its tables.</param>
/// <param name="OwnName">As its speakers write it.</param>
public sealed record Language(string Name, string Code, string OwnName);
