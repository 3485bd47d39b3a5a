namespace Honkville.Engine.Audio;

/// <summary>The raw sound that a <see cref="SoundLayer"/> starts from.</summary>
public enum Waveform { Sine, Saw, Square, Noise, Pluck }
