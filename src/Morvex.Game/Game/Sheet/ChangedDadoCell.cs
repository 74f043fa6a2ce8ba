namespace Qor.Morvex;

/// <summary>A cell that an edit touched, and what the screen should now draw in it.</summary>
public readonly record struct ChangedDadoCell(int PlayerId, int CardId, DadoInfoType DadoInfoType, SuggestionSource SuggestedBy);
