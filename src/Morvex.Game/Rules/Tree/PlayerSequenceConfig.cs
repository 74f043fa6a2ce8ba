namespace Qor.Morvex.Rules;

/// <summary>The blackboard keys from which a <see cref="PlayerSequenceNode"/> reads its seats, and to which it writes its place.</summary>
public readonly record struct PlayerSequenceConfig(
    bool SkipInitialPlayer,
    string InPlayerSequenceKey,
    string InStartPlayerIndexKey,
    string OutPlayerSequenceIndexKey,
    string OutPlayerSequenceIdKey);
