namespace Honkville.Engine.Audio;

/// <summary>A note placed in steps. Pitches are MIDI numbers; it slides from the first to the second.</summary>
public readonly record struct Note(double Start, double Steps, double Pitch, double EndPitch, double Force, int PlaceInChord);
