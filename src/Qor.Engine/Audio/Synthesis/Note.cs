namespace Qor.Engine.Audio.Synthesis;

/// <summary>One sound of one instrument, placed and measured in beats.</summary>
/// <param name="Pitch">In semitones; 69 is the A at 440 Hz.</param>
public readonly record struct Note(string Instrument, float Beat, float Beats, float Pitch, float Level);
