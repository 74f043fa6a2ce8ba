namespace Qor.Morvex;

/// <summary>A mark to put on the dado sheet.</summary>
public readonly record struct SuggestionInfoType(int PlayerId, int CardId, DadoInfoType DadoInfoType, SuggestionSource SuggestedBy);
