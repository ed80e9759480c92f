namespace Pulvero.Content;

/// <summary>A bit of babble: one <see cref="Phone"/> to a letter, evenly paced, over a sweep of semitones.</summary>
internal sealed record Utterance(string Letters, float Seconds, float[] Tune, float Rasp = 0);
